using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Island;

/// <summary>What makes one age's island its own place.</summary>
public sealed partial record IslandTheme
{
    public required Palette Palette { get; init; }

    /// <summary>The most by which headlands stand out from the least shore.</summary>
    public float Headlands { get; init; } = 9;

    public float BeachWidth { get; init; } = 8;

    /// <summary>The share of the free shore that is cliff.</summary>
    public float Cliffs { get; init; } = 0.5f;

    /// <summary>The share of the free ground that is wooded.</summary>
    public float Woods { get; init; } = 0.8f;

    /// <summary>The waterline beyond the road, from east to west.</summary>
    public required (float X, float Z)[] FarShore { get; init; }

    public required Islet[] Islets { get; init; }

    public required Relief Relief { get; init; }

    /// <summary>Neighbours in this list tend to grow together.</summary>
    public required Prop[] Trees { get; init; }

    public required Prop[] Shrubs { get; init; }

    public required Prop[] Flowers { get; init; }

    /// <summary>What stands in the plaza's fountain.</summary>
    public required Shape Monument { get; init; }

    public required Sight[] Sights { get; init; }

    public required SeaMaterial Water { get; init; }

    public required Soil Soil { get; init; }

    /// <summary>The light by day.</summary>
    public Sky Noon { get; init; } = new();

    /// <summary>Gold and pink. Land that is warm in itself needs a cooler light, or all of it turns one orange.</summary>
    public Sky Evening { get; init; } = Sunset(new(1.2f, 0.95f, 0.62f), Colour.Hex(0xAA94E0));

    public Sky Night { get; init; } = Moonlight(Colour.Hex(0x6E9CEE), Colour.Hex(0x4668D4));

    /// <summary>Whether the land goes on to the horizon beyond the road.</summary>
    public bool Mainland { get; init; }

    /// <summary>Arms of the sea that cut into the land beyond the road.</summary>
    public Islet[] Inlets { get; init; } = [];

    public Stream[] Streams { get; init; } = [];

    /// <summary>The trees that grow beside a stream, where they are not the usual ones.</summary>
    public Prop[] Waterside { get; init; } = [];

    /// <summary>What stands in the shallows.</summary>
    public Prop[] Reef { get; init; } = [];

    /// <summary>The height of the tallest rocks along the shore, or 0 if there are only low ones.</summary>
    public float SeaStacks { get; init; }

    /// <summary>The island of an age, made anew.</summary>
    public static IslandTheme OfAge(int age)
    {
        AgeContent row = AgeContent.Of(age);
        return row.Theme(row.Palette);
    }

    /// <summary>How far a point is from the nearest stream; negative in it.</summary>
    public float ToStream(Vector2 point)
    {
        float nearest = 1000;
        foreach (Stream stream in Streams)
        {
            nearest = Math.Min(nearest, stream.DistanceTo(point));
        }

        return nearest;
    }

    private static Sky Sunset(Colour sun, Colour fill) => new()
    {
        SunDirection = new(-0.7f, 0.55f, 0.46f),
        SunColour = sun,
        SkyColour = fill,
        BounceColour = Colour.Hex(0xA4708C),
        HazeColour = Colour.Hex(0xFFBFA8),
        Darkness = 0.32f,
    };

    private static Sky Moonlight(Colour moon, Colour fill) => new()
    {
        SunDirection = new(-0.4f, 0.8f, 0.42f),
        SunColour = moon,
        SkyColour = fill,
        BounceColour = Colour.Hex(0x34407A),
        HazeColour = Colour.Hex(0x24356B),
        Darkness = 1,
    };
}
