using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Behaviours;

/// <summary>Tells something how dark the sky is, from 0 to 1, before each picture.</summary>
internal sealed class AfterDark(Action<float> apply) : Component
{
    protected override void BeforeDraw() => apply(Engine.Stage.Find<Sky>()?.Darkness ?? 0);
}
