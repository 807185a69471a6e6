namespace Quarrow.Game.Core.State;

/// <summary>The names of the scenes.</summary>
public static class SceneNames
{
    /// <summary>Start-up.</summary>
    public const string Loading = "Loading";

    /// <summary>The consent screen and the first choice of language.</summary>
    public const string Languages = "Languages";

    /// <summary>The move to the next age.</summary>
    public const string AgeChange = "AgeGecis";

    /// <summary>The camp of an age.</summary>
    public static string Camp(int age) => $"Bolum{age}";
}
