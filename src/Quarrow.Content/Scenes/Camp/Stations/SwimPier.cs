using Quarrow.Content.Effects;
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Pages;
using Quarrow.Content.Pages.Buildings;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Services;
using Quarrow.Game.Stations;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Scenes.Camp.Pieces;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>Builds the swimming pier with its queue, its jump, its ladder and its cash pile.</summary>
public static class SwimPier
{
    private static readonly Plot Deck = CampLayout.Shore.SwimPier;
    private static readonly Place Board = Place.OnGround(46, 44);
    private static readonly Place Splashdown = new(new Vector3(46, CampLayout.SwimLevel, 51));
    private static readonly Vector3 PilePoint = Place.OnGround(49, 34).Position;

    private static readonly PerAge<Mesh> Look = new(age =>
        Fittings.Deck(Deck.Width, Deck.Depth, 12, Palette.OfAge(age).Wood).Move(Deck.Centre).ToMesh());

    public static void Prepare(int age) => _ = Look[age];

    public static void AddFootprints(NavArea ground)
    {
    }

    public static void AddTo(Node scene, int age)
    {
        Node root = scene.Add(new Node("SwimPier") { Still(Look[age]) });
        Node anchor = root.Add(Board.ToNode("Jump"));
        iskeleDenizCalistir pier = root.Add(CampLayout.Shore.SwimArea.Place.ToNode("iskeleAtlamaDeniz")).Attach(new iskeleDenizCalistir
        {
            Queue = root.Attach(new VisitorQueue
            {
                Kind = DestinationKind.Sea,
                _gelineceknokta = root.Add(CampLayout.Shore.SwimQueue.Place.ToNode("Arrival")),
                siralar = [.. QueueLine.Along((46, 42), (46, 29), (53, 27)).Select(spot => root.Add(spot.ToNode("Spot")))],
                Capacity = RideRunner.QueueLength,
                HeadGate = iskeleDenizCalistir.HeadDistance,
            }),
            _insanParent = anchor,
            Splashdown = root.Add(Splashdown.ToNode("Splashdown")),
            _iskeleMerdiven = root.Add(CampLayout.Shore.SwimLadder.ToNode("Ladder")),
            LadderTop = root.Add(Place.OnGround(49.3f, 43, 180).ToNode("LadderTop")),
            Pile = AddPile(root),
        });
        pier.Splashed += pier.Splashdown.Attach(new ParticleEmitter(EffectStyles.Splash)).Play;
        anchor.Attach(new EachPicture(() => anchor.Position = JumpAt(pier.JumpProgress)));
    }

    private static Vector3 JumpAt(float progress)
    {
        float flight = Math.Max(0, (progress - 0.25f) / 0.75f);
        return Vector3.Lerp(Board.Position, Splashdown.Position, flight) + new Vector3(0, 16 * flight * (1 - flight), 0);
    }

    private static CashPile AddPile(Node root)
    {
        CashSign sign = new() { LocalPosition = new Vector3(0, 2.5f, 0) };
        Node pile = root.Add(At(PilePoint, new ParticleEmitter(EffectStyles.Cash)));
        return pile.Attach(new CashPile
        {
            _cashObj = pile.Add(new Node("Cash") { sign }),
            Button = sign.Button,
            _cashtext = sign.Amount,
            _casheff = pile.Get<ParticleEmitter>(),
        });
    }
}
