namespace Quarrow.Platform.Scenes;

/// <summary>What a timed routine waits for between two of its steps.</summary>
public readonly struct Wait
{
    private Wait(float duration, Func<bool>? condition) => (Duration, Condition) = (duration, condition);

    /// <summary>Resumes in the next frame.</summary>
    public static Wait NextFrame => default;

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Resumes in the first frame in which that much play time has passed.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Resumes in the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);
}
