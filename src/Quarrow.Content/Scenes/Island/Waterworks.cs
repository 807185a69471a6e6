using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Navigation;

namespace Quarrow.Content.Scenes.Island;

/// <summary>Lays an age's streams, the bridges over them and the paving of its paths.</summary>
internal sealed class Waterworks(IslandPlan island, Garden garden)
{
    private const float BridgeWidth = 4.6f;

    private readonly IslandTheme theme = island.Theme;

    /// <summary>Returns the way over each bridge.</summary>
    public IReadOnlyList<NavCorridor> SetOut()
    {
        List<NavCorridor> bridges = [];
        foreach (Stream stream in theme.Streams)
        {
            garden.Put(new Planted(new Prop(stream.Model(island.Terrain, theme), 0), new Place(default)));
            for (int i = 0; i < stream.Line.Length; i++)
            {
                garden.Reserve(stream.Line[i], stream.Radii[i] + 0.5f);
            }

            bridges.AddRange(Crossings(stream).Select(i => Bridge(stream, i)));
        }

        Pave();
        return bridges;
    }

    /// <summary>The points of a stream's line at which a path meets it.</summary>
    private static IEnumerable<int> Crossings(Stream stream)
    {
        float[] gaps = [.. stream.Line.Select(Clearings.ToPath)];
        return Enumerable.Range(1, gaps.Length - 2).Where(i => gaps[i] < -0.5f && gaps[i] < gaps[i - 1] && gaps[i] <= gaps[i + 1]);
    }

    private NavCorridor Bridge(Stream stream, int i)
    {
        (Vector2 middle, Vector2 across, float reach) = (stream.Line[i], stream.Across(i), stream.Radii[i] + 1.8f);
        Prop bridge = Wonders.Bridge(theme.Palette, BridgeWidth, reach * 2);
        garden.Put(bridge, middle, Angles.YawOf(new Vector3(across.X, 0, across.Y)));
        return new NavCorridor([middle - (across * reach), middle + (across * reach)], BridgeWidth - 1.6f);
    }

    private void Pave()
    {
        Palette palette = theme.Palette;
        (float Step, Func<int, Shape> Piece)? paving = theme.Soil.Paving switch
        {
            Paving.Planks => (1.25f, n => Shapes.Tile(3.2f, 1.05f, palette.Wood.Shade(0.9f + (0.09f * Noise.Hash(n))))),
            Paving.Cobbles => (0.95f, n => Shapes.Disc(0.85f, palette.Stone.Shade(1 + (0.12f * Noise.Hash(n))), 5).RotateY(n * 50)
                .Move(((n % 3) - 1) * 1.25f, n % 3 * 0.01f, 0)),
            Paving.SteppingStones => (2.4f, n => Shapes.Disc(1.1f, palette.Rock.Shade(1.1f + (0.1f * Noise.Hash(n))), 6).RotateY(n * 40)
                .Move((n % 2 * 0.9f) - 0.45f, 0, 0)),
            _ => null,
        };
        if (paving is not var (step, piece))
        {
            return;
        }

        int count = 0;
        foreach (Vector2[] path in CampLayout.Paths)
        {
            float along = 0;
            foreach ((Vector2 from, Vector2 to) in path.Zip(path.Skip(1)))
            {
                float length = Vector2.Distance(from, to);
                for (; along < length; along += step)
                {
                    Vector2 point = Vector2.Lerp(from, to, along / length);
                    if (Clearings.ToYard(point) > 0 && Clearings.ToPlot(point) > 0 && theme.ToStream(point) > 1.5f)
                    {
                        Shape laid = piece(count++).Up(0.04f + (path.Length % 4 * 0.01f));
                        garden.Put(new Prop(laid, 0), point, Angles.YawOf(new Vector3(to.X - from.X, 0, to.Y - from.Y)));
                    }
                }

                along -= length;
            }
        }
    }
}
