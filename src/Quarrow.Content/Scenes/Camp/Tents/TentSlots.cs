using Quarrow.Content.Effects;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Tents;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Scenes.Camp.Pieces;

namespace Quarrow.Content.Scenes.Camp.Tents;

/// <summary>Builds one place for a tent: plot, building site and tent, with its door and its guests' seats at the fire.</summary>
internal static class TentSlots
{
    private const int SeatedSlots = 4;

    private static readonly ParticleStyle SiteDust =
        EffectStyles.Dust with { Area = new(2.4f, 0.6f, 2.4f), Rate = 7, Life = 1.3f, Sizes = [0.3f, 1.2f, 1, 0] };

    /// <summary>Adds a slot below an object that stands at the campfire.</summary>
    public static CadirSlot AddTo(Node area, int slot, TentGroupMeshes meshes)
    {
        Place place = TentGroupPlot.Tents[slot];
        Node tent = area.Add(place.ToNode($"Cadir{slot}"));
        Node door = tent.Add(TentGroupPlot.Door.ToNode("Kapi"));
        Node built = tent.Add(new Node("Model") { Active = false });
        built.Attach(new AcilmisCadirCounter());
        built.Add(At(TentGroupPlot.Door.Position, new Lamp { Range = 5.5f, Strength = 0.6f }));

        WorldBar progress = new(Hue.Amber, Icons.Hammer, 56) { LocalPosition = new(0, 7.5f, 0) };
        Node site = tent.Add(new Node("Site") { Still(meshes.Site), progress,
            new ParticleEmitter(SiteDust) { PlaysWhenShown = true } });
        site.Hide();

        return new CadirSlot
        {
            Giris = tent.Attach(new CadirGiris
            {
                Enabled = false,
                Slot = slot,
                kapi = door,
                DoorSpots = [.. TentGroupPlot.StandingSpots.Select(spot => door.Add(spot.ToNode("Spot")))],
                koltuklar = [.. Seats(slot).Select(seat => built.Add(Seat(place.ToLocal(seat),
                    slot < SeatedSlots ? meshes.Seat : null)))],
            }),
            EmptyPlot = tent.Add(Still(meshes.EmptyPlot, "EmptyPlot")),
            Construction = site,
            Progress = progress.Bar,
            Model = built,
            Tiers = built.AddTiers(meshes.Tiers, TentGroupPlot.TentSize / 2),
        };
    }

    /// <summary>The tent, with one way in through its door, and a thin line behind its logs that keeps people from crossing them.</summary>
    public static void AddFootprints(NavArea ground, TentGroupPlot plot, int slot)
    {
        Place tent = plot.Place.ToWorld(TentGroupPlot.Tents[slot]);
        ground.Obstacles.Add(tent.Rectangle(TentGroupPlot.TentSize, TentGroupPlot.TentSize));
        ground.Passages.Add(new NavCorridor([tent.Flat, tent.ToWorld(TentGroupPlot.Door).Flat], 0.4f));
        if (slot < SeatedSlots)
        {
            IEnumerable<Vector2> Behind(float distance) =>
                Seats(slot).Select(seat => plot.Place.ToWorld(seat).ToWorld(Place.Local(0, -distance)).Flat);
            ground.Obstacles.Add([.. Behind(CampGround.Clearance + 0.1f), .. Behind(CampGround.Clearance + 0.2f).Reverse()]);
        }
    }

    private static IEnumerable<Place> Seats(int slot) =>
        TentGroupPlot.StandingSpots.Select((_, guest) => TentGroupPlot.Seat(slot, guest));

    private static Node Seat(Place place, Mesh? log)
    {
        Node seat = place.ToNode("Koltuk");
        if (log is not null)
        {
            // Not still: the logs come and go all evening as guests get up to dance.
            seat.Attach(new Model(log));
        }

        return seat;
    }
}
