/*
 * Builds the pier for one age and ties its moving parts together. AddTo lays out the nodes that
 * the queue, the jump, the ladder and the cash pile need and hands them to one
 * iskeleDenizCalistir. That component then drives the rest: its JumpProgress is read before each
 * picture to bend the board and carry the jumper's anchor, and its Splashed event sets off the
 * water effects.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Effects;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Rides;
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
    // Shares of the jump: the leap onto the board has ended, and the board lets go.
    private const float OnBoard = 0.24f;
    private const float TakeOff = 0.46f;

    /// <summary>
    /// The static fields from here on rely on their order: BoardRoot reads Deck, and Splashdown
    /// reads BoardRoot.
    /// </summary>
    private static readonly Plot Deck = CampLayout.Shore.SwimPier;
    private static readonly Vector3 BoardRoot = Deck.Place.ToWorld(SwimPierShapes.BoardRoot);
    /// <summary>
    /// Relative to the board's root, and a little short of its end, so that it can be turned along
    /// with the board.
    /// </summary>
    private static readonly Vector3 Tip = new(0, 0, SwimPierShapes.BoardLength - 0.6f);
    private static readonly Place Splashdown = new(new Vector3(BoardRoot.X, CampLayout.SwimLevel, 55));
    private static readonly Mesh Board = SwimPierShapes.Board().ToMesh();
    /// <summary>
    /// Index 0 holds one bundle and index 13 holds fourteen.
    /// </summary>
    private static readonly Mesh[] Piles = [.. Enumerable.Range(1, 14).Select(bundles => SwimPierShapes.Cash(bundles).ToMesh())];

    private static readonly PerAge<Mesh> Look = new(age =>
        Detailed(near => SwimPierShapes.Pier(Palette.OfAge(age), Deck.Width, Deck.Depth, near).Move(Deck.Centre)));

    public static void Prepare(int age) => _ = Look[age];

    public static void AddFootprints(NavArea ground)
    {
        // The two blocks mirror each other 6.2 to either side of the deck's middle. Each is 5
        // wide, so the strip up to 3.7 on both sides gets no obstacle.
        ground.Obstacles.Add(Deck.Place.Rectangle(5, 5.6f, 6.2f, 3.4f));
        ground.Obstacles.Add(Deck.Place.Rectangle(5, 5.6f, -6.2f, 3.4f));
    }

    public static void AddTo(Node scene, int age)
    {
        Node root = scene.Add(new Node("SwimPier") { Still(Look[age]), Lamps(Deck.Place, 11, new(-3.5f, 4.5f, 2), new(3.5f, 4.5f, 2)) });
        Node board = root.Add(At(BoardRoot, new Model(Board)));
        Node anchor = root.Add(new Place(BoardRoot + Tip).ToNode("Jump"));
        iskeleDenizCalistir pier = root.Add(CampLayout.Shore.SwimArea.Place.ToNode("iskeleAtlamaDeniz")).Attach(new iskeleDenizCalistir
        {
            Queue = root.Attach(new VisitorQueue
            {
                Kind = DestinationKind.Sea,
                _gelineceknokta = root.Add(CampLayout.Shore.SwimQueue.Place.ToNode("Arrival")),
                siralar = [.. QueueLine.Along((45.5f, 41.8f), (45.5f, 29), (54, 26)).Select(spot => root.Add(spot.ToNode("Spot")))],
                Capacity = RideRunner.QueueLength,
                HeadGate = iskeleDenizCalistir.HeadDistance,
            }),
            _insanParent = anchor,
            Splashdown = root.Add(Splashdown.ToNode("Splashdown")),
            _iskeleMerdiven = root.Add(CampLayout.Shore.SwimLadder.ToNode("Ladder")),
            LadderTop = root.Add(Place.OnGround(48.9f, 43, 180).ToNode("LadderTop")),
            Pile = AddPile(root),
        });
        // The copy made by "with" leaves the shared Ripples style as it was.
        ParticleStyle rings = EffectStyles.Ripples with { Rate = 0, Burst = 3, Variety = 0.5f, Sizes = [1, 4, 5.5f] };
        foreach (ParticleStyle style in (ParticleStyle[])[EffectStyles.Splash, rings])
        {
            ParticleEmitter effect = new(style);
            root.Add(At(Splashdown.Position with { Y = CampLayout.SeaLevel + 0.15f }, effect));
            pier.Splashed += effect.Play;
        }

        // Also runs while nobody jumps: at progress 0 the board lies flat and the anchor rests on
        // its tip.
        anchor.Attach(new EachPicture(() => Jump(board, anchor, pier.JumpProgress)));
    }

    // The board gives under the jumper, throws it in an arc and quivers to rest.
    private static void Jump(Node board, Node anchor, float progress)
    {
        // Stays 0 until the board lets go, then grows to 1 at the splash: progress 0.73 gives 0.5.
        float flight = Ramp.Linear(TakeOff, 1, progress);
        // The first term dips once, deepest at progress 0.35, where the board tilts by 13 degrees.
        // The second swings four times during the flight and fades out. Both are 0 at take-off, so
        // the board is level as the jumper leaves it.
        float bend = float.SinPi(Ramp.Linear(OnBoard, TakeOff, progress)) - (0.6f * float.SinPi(flight * 8) * (1 - flight));
        board.LocalRotation = Angles.Euler(13 * bend, 0, 0);
        // Until take-off the anchor rides the bending tip. After that it follows a straight line
        // plus an arc, which adds nothing at either end and 5.5 halfway.
        anchor.Position = flight == 0 ? board.ToWorld(Tip)
            : Vector3.Lerp(BoardRoot + Tip, Splashdown.Position, flight) + new Vector3(0, 22 * flight * (1 - flight), 0);
    }

    private static CashPile AddPile(Node root)
    {
        CashSign sign = new() { LocalPosition = new Vector3(0.6f, 5, 0) };
        // The emitter sits on this node so that the pile can fetch it from there below.
        Node node = root.Add(At(Deck.Place.ToWorld(SwimPierShapes.Takings), new ParticleEmitter(EffectStyles.Cash)));
        Model notes = new(Piles[0]);
        CashPile pile = node.Attach(new CashPile
        {
            _cashObj = node.Add(new Node("Cash") { sign, notes }),
            Button = sign.Button,
            _cashtext = sign.Amount,
            _casheff = node.Get<ParticleEmitter>(),
        });
        // Two deposits add one bundle: 0 or 1 show one, 5 show three, and from 26 on the pile
        // stays at its largest.
        pile._cashObj.Attach(new EachPicture(() => notes.Mesh = Piles[Math.Min(pile.Deposits / 2, Piles.Length - 1)]));
        return pile;
    }
}
