using Quarrow.Game.Shell.Guide;

namespace Quarrow.Content.Pages.Guide;

/// <summary>The assistant's poses, by the numbers that the tutorial asks for.</summary>
internal enum AssistantPose
{
    Cheering = 1,
    Explaining = 2,
    Approving = 3,
    Wondering = 4,
    Announcing = 5,
    Waving = GuideManagerKamp.WavingPose,
}
