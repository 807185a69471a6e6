namespace Quarrow.Game.Shell;

/// <summary>The tutorial's progress.</summary>
public static class GuideManagerKamp
{
    /// <summary>The tutorial's step.</summary>
    public static GuideStep GuideNum { get; set; }

    internal static void Reset() => GuideNum = GuideStep.NotStarted;
}
