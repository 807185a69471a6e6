/*
 * Builds the zones' walls, yards, finished scenery and timers from meshes that are kept for each
 * age. Build walks through CampLayout.Zones once and gives each zone a wall, an area and a site,
 * whose Eser holds both the waiting yard and the opened look. Each timer also watches the zone
 * before its own, so the order of the layout decides which one shows first. FinishEffect stands
 * apart and makes the burst for a zone that is finished, while AddFootprints needs nothing but the
 * layout.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Effects;
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Pages.Buildings;
using Quarrow.Content.Scenes.Island;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.Tents;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using static Quarrow.Content.Scenes.Camp.Pieces;

namespace Quarrow.Content.Scenes.Camp;

/// <summary>Builds the six zones: corners of scenery that open one after another as their timers run out.</summary>
public static class Zones
{
    private const int WindmillZone = 5;
    private const float TimerHeight = 5;

    /// <summary>The field of view below which the player has zoomed in far enough to be shown every timer.</summary>
    private const float CloseView = 14;

    private static readonly ParticleStyle Cloud = EffectStyles.Dust with { Rate = 0, Burst = 28, Area = new(2.5f, 1, 2) };
    private static readonly ParticleStyle Confetti = EffectStyles.Confetti with { Velocity = new(0, 17, 0) };

    private static readonly PerAge<Meshes> Cache = new(age => new Meshes(new ZoneShapes(IslandTheme.OfAge(age))));

    public static void Prepare(int age) => _ = Cache[age];

    public static void AddFootprints(NavArea ground) =>
        ground.Obstacles.AddRange(CampLayout.Zones.Select(zone => zone.Place.Rectangle(ZoneShapes.Width, ZoneShapes.Depth + 1)));

    public static Node Build(int age)
    {
        Meshes meshes = Cache[age];
        Node root = new("Zones");
        Node walls = root.Add(new Node("Walls"));
        // The opener is handed the Walls node, which must therefore exist first. Walls and areas
        // then get their children in the same zone order.
        Node areas = root.Add(new Node("Areas") { new BolgeStartOpener { _duvars = walls } });
        Eser? previous = null;
        foreach ((int index, Plot plot) in CampLayout.Zones.Index())
        {
            walls.Add(plot.Place.ToNode("Wall")).Add(Still(meshes.Wall));
            Node area = areas.Add(plot.Place.ToNode("Area"));
            area.Add(Still(meshes.Festoon));
            area.Add(At(new(0, 4, 0), new Lamp { Range = 12, Strength = 0.8f }));

            Node site = root.Add(plot.Place.ToNode($"Zone{index + 1}"));
            Eser zone = site.Attach(new Eser
            {
                _BolgeNumarasi = index + 1,
                WaitingArea = site.Add(Still(meshes.Yards[index], "WaitingArea")),
                OpenedLook = site.Add(OpenedLook(index + 1, meshes)),
            });
            AddTimer(site, zone, previous);
            previous = zone;
        }

        return root;
    }

    /// <summary>Confetti and a cloud of dust, in which the yard turns into the finished zone.</summary>
    public static Node FinishEffect()
    {
        Node effect = Burst.From(new WorldCanvas(), [Icons.Star], 7, Confetti.Life);
        // The offset cancels TimerHeight, which puts dust and confetti on the ground when the
        // effect is shown at the height of the timer. The double scale applies to them and not to
        // the stars.
        Node ground = effect.Add(new Node { LocalPosition = new(0, -TimerHeight, 0), LocalScale = new(2) });
        ground.Attach(new ParticleEmitter(Cloud) { PlaysWhenShown = true });
        ground.Attach(new ParticleEmitter(Confetti) { PlaysWhenShown = true });
        return effect;
    }

    private static Node OpenedLook(int number, Meshes meshes)
    {
        Node look = Still(meshes.Scenes[number - 1], "OpenedLook");
        if (number == WindmillZone)
        {
            Node sails = look.Add(At(ZoneShapes.MillHub, new Model(meshes.Sails)));
            // Turns 30 degrees a second, once round in 12 seconds. The remainder is taken before
            // the cast to float, which would lose precision as the time grows: at 13 seconds, -390
            // becomes -30.
            sails.Attach(new EachPicture(() => sails.LocalRotation = Angles.Euler(0, 0, (float)(Engine.Time * -30 % 360))));
        }

        return look;
    }

    // Six timers at once would bury the island, so from afar only the next one to run out shows, and none over a page.
    private static void AddTimer(Node site, Eser zone, Eser? previous)
    {
        var panel = (Widget)ZoneTimerPanel.AddTo(site.Add(new Node("Timer") { LocalPosition = new(0, TimerHeight, 0) }), zone).Panel;
        // While zone 3 waits, the timer of zone 4 shows only with a field of view below 14; zone 1
        // has no predecessor and needs no zoom. The panel turns transparent and stays active, so
        // this callback on it can bring it back, and it must ignore the pointer or it would catch
        // taps unseen.
        panel.Attach(new EachPicture(() =>
        {
            bool wanted = !CameraHandler.BolgeTiklandi
                && (previous is not { WaitingArea.Active: true } || Camera.Main?.FieldOfView < CloseView);
            (panel.Opacity, panel.IgnoresPointer) = (wanted ? 1 : 0, !wanted);
        }));
    }

    private sealed class Meshes(ZoneShapes shapes)
    {
        public Mesh[] Yards { get; } = [.. CampLayout.Zones.Select((_, index) => shapes.WaitingYard(index).ToMesh())];

        /// <summary>
        /// OpenedLook reads this by zone number less one, so there must be a scene for each zone,
        /// in the order of CampLayout.Zones.
        /// </summary>
        public Mesh[] Scenes { get; } = [.. shapes.Scenes.Select(scene => scene.ToMesh())];

        public Mesh Sails { get; } = shapes.MillSails().ToMesh();

        public Mesh Wall { get; } = shapes.Wall().ToMesh();

        public Mesh Festoon { get; } = shapes.Festoon().ToMesh();
    }
}
