namespace Quarrow.Game.Core.Visitors;

/// <summary>The paths of the templates and assets that visitors and their vehicles are made from.</summary>
public static class VisitorResources
{
    /// <summary>The visitor's template; its top object carries an <see cref="insan"/>.</summary>
    public const string Visitor = "Spawn/Musteri/insan";

    /// <summary>The rowing boat's template; its top object carries an <see cref="Arabam"/>.</summary>
    public const string Boat = "Arabalar/Kayik";

    /// <summary>The jet ski's template; its top object carries an <see cref="Arabam"/>.</summary>
    public const string JetSki = "Arabalar/Jetski";

    /// <summary>How many animator controllers there are.</summary>
    public const int Controllers = 6;

    /// <summary>How many outfits there are for women, and as many for men.</summary>
    public const int Outfits = 10;

    /// <summary>How many hair styles there are for women.</summary>
    public const int HairStyles = 4;

    /// <summary>How many liveries there are for jet skis.</summary>
    public const int Liveries = 4;

    /// <summary>An animator controller, counted from 1.</summary>
    public static string Controller(int number) => $"Spawn/Musteri/Animators/insanController{number}";

    /// <summary>An outfit, counted from 1.</summary>
    public static string Outfit(bool female, int number) => $"insanMat/{(female ? "kiz" : "erkek")}{number}";

    /// <summary>A jet ski's livery, counted from 1.</summary>
    public static string Livery(int number) => $"EtkinlikMats/jetski/jetski{number}";
}
