using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Rides;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>The zipline's run, which each rider pulls down into a V.</summary>
public sealed class ZipCable : Component
{
    private const float OwnSag = 2.4f, RiderSag = 10;

    private readonly Line[] pieces = [.. Enumerable.Range(0, 20).Select(_ => new Line { Width = 0.18f, Colour = Palette.Ink })];

    /// <summary>The point a share of the way down, from the foot of the crag.</summary>
    public static Vector3 At(float share)
    {
        float sag = OwnSag * share * (1 - share);
        IReadOnlyList<ZipLoad> loads = Engine.Stage.Running<ZipLoad>();
        for (int i = 0; i < loads.Count; i++)
        {
            sag += RiderSag * Math.Min(share, loads[i].Share) * (1 - Math.Max(share, loads[i].Share));
        }

        return Vector3.Lerp(ZiplineShapes.Tow[^1], ZiplineShapes.RunEnd, share) - (Vector3.UnitY * sag);
    }

    protected override void OnCreate() => Array.ForEach(pieces, piece => Node.Add(new Node { piece }));

    // Each piece starts where the one before it ends.
    protected override void BeforeDraw()
    {
        Vector3 from = Node.ToWorld(At(0));
        for (int i = 0; i < pieces.Length; i++)
        {
            Vector3 to = Node.ToWorld(At((i + 1f) / pieces.Length));
            (pieces[i].From, pieces[i].To, from) = (from, to, to);
        }
    }
}
