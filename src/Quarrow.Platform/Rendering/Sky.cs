namespace Quarrow.Platform.Rendering;

/// <summary>The light of a scene. The defaults are a clear noon.</summary>
public sealed class Sky : Component
{
    /// <summary>The unit vector towards the sun, or the moon.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(-0.55f, 0.75f, 0.35f));

    /// <summary>The direct light.</summary>
    public Colour SunColour { get; set; } = Colour.Hex(0xFFF0D2);

    /// <summary>The fill light from above.</summary>
    public Colour SkyColour { get; set; } = Colour.Hex(0xA9C4EE);

    /// <summary>The fill light from below.</summary>
    public Colour BounceColour { get; set; } = Colour.Hex(0xA39580);

    /// <summary>What the distance fades to.</summary>
    public Colour HazeColour { get; set; } = Colour.Hex(0xBFE6F2);

    /// <summary>From 0 by day to 1 at night: how strongly lamps and glowing surfaces shine.</summary>
    public float Darkness { get; set; }
}
