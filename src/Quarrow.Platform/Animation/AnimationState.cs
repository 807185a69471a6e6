namespace Quarrow.Platform.Animation;

/// <summary>A state of an animator.</summary>
/// <param name="Name">The name by which it can be played.</param>
/// <param name="Sample">Its motion.</param>
public sealed record AnimationState(string Name, ClipSampler Sample)
{
    /// <summary>The parameters that select this state. Without a condition it is only ever played by name.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>When played by name, the seconds until the parameters choose again.</summary>
    public float Length { get; init; } = 1;

    /// <summary>The seconds over which it blends in.</summary>
    public float Fade { get; init; } = 0.15f;
}
