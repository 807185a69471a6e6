namespace Quarrow.Game.Core.State;

/// <summary>The labels by which objects find and claim one another.</summary>
public static class Tags
{
    /// <summary>No label: a visitor that a queue holds, or a place that is taken.</summary>
    public const string Untagged = "Untagged";

    /// <summary>A visitor that a building may take.</summary>
    public const string Visitor = "Musteri";

    /// <summary>A boat or a jet ski.</summary>
    public const string Vehicle = "Araba";

    /// <summary>A built tent that is free.</summary>
    public const string FreeTent = "BosCadir";

    /// <summary>A tent that is reserved or occupied.</summary>
    public const string TakenTent = "DoluCadir";

    /// <summary>A restaurant chair that nobody has claimed.</summary>
    public const string FreeChair = "RestoranKoltuk";

    /// <summary>A WC cubicle that is clean.</summary>
    public const string CleanWc = "WC";

    /// <summary>A tent group.</summary>
    public const string TentGroup = "CadirGroup";

    /// <summary>A place that strolling visitors photograph.</summary>
    public const string PhotoPoint = "fotoAlan";
}
