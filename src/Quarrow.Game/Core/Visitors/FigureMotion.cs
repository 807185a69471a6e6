namespace Quarrow.Game.Core.Visitors;

/// <summary>The animator parameters and named states of visitors and staff. Parameters are bools unless they say otherwise.</summary>
public static class FigureMotion
{
    /// <summary>Sitting: in the boat, at the campfire, on the WC, in the roller cart, at a desk.</summary>
    public const string Sit = "oturma";

    /// <summary>Rowing the boat.</summary>
    public const string Row = "kurekcek";

    /// <summary>Standing about.</summary>
    public const string Idle = "idle";

    /// <summary>Waiting in line.</summary>
    public const string Queue = "bekleme";

    /// <summary>Carrying a basket or a tray.</summary>
    public const string Carry = "sepetli";

    /// <summary>Eating at a table.</summary>
    public const string Eat = "yemekye";

    /// <summary>Lying on the beach.</summary>
    public const string Lie = "yatma";

    /// <summary>Diving off the pier and swimming.</summary>
    public const string Swim = "yuzme";

    /// <summary>Dancing at the campfire.</summary>
    public const string Dance = "dans";

    /// <summary>Playing the guitar at the campfire.</summary>
    public const string PlayGuitar = "gitarcal";

    /// <summary>Riding a bike or a jet ski.</summary>
    public const string Ride = "bisikletsur";

    /// <summary>An int: 0 takes no photo, 1 a photo of the view, 2 a selfie.</summary>
    public const string Photo = "fotocek";

    /// <summary>Loading a washing machine.</summary>
    public const string Wash = "camasiryika";

    /// <summary>Cooking with a pan.</summary>
    public const string Cook = "yemekpisir";

    /// <summary>Hanging from the zipline.</summary>
    public const string Zipline = "zipline";

    /// <summary>Climbing the mountain.</summary>
    public const string Climb = "tirmanma";

    /// <summary>Falling on the bungee rope.</summary>
    public const string Bungee = "bungee";

    /// <summary>Climbing the wall.</summary>
    public const string ClimbWall = "walltir";

    /// <summary>Painting at an easel.</summary>
    public const string Paint = "ressam";

    /// <summary>Fishing; also the name of a fishing spot.</summary>
    public const string Fish = "BalikTutma";

    /// <summary>Tending a beehive; also the name of a beehive spot.</summary>
    public const string KeepBees = "AriKovan";

    /// <summary>Lying in a hammock; also the name of a hammock spot.</summary>
    public const string Hammock = "HamakYat";

    /// <summary>A receptionist filling in the form.</summary>
    public const string Register = "giris";

    /// <summary>A cleaner mopping.</summary>
    public const string Clean = "temizlik";

    /// <summary>A state to play: ducking into the tent.</summary>
    public const string EnterTent = "Base Layer.cadirgir(play_cagir)";

    /// <summary>A state to play: the twirl into or out of swim gear.</summary>
    public const string ChangeClothes = "Base Layer.degisimDon(play_cagir)";

    /// <summary>A state to play: a somersault.</summary>
    public const string Somersault = "Base Layer.takla(play_cagir)";

    /// <summary>A state to play: jumping for joy.</summary>
    public const string Cheer = "Base Layer.heyecan(play_cagir)";
}
