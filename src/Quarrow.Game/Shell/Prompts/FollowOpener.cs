using Quarrow.Game.Core.State;

namespace Quarrow.Game.Shell.Prompts;

/// <summary>Brings the invitation to follow into the camp as soon as it is due and no page is open.</summary>
public sealed class FollowOpener(instagramFollow invitation) : Component
{
    /// <inheritdoc/>
    protected override void Update()
    {
        if (!GameManager.PageAcildi)
        {
            invitation.Openme();
        }
    }
}
