/*
 * Builds the node trees of the two sea vehicles and registers them, with the jet ski's livery
 * meshes, in the content library. Both builders call Hull first, which nests a "Model" node and
 * then a "Hull" node below the vehicle's own. The agent moves the top node, DriftsClear shifts the
 * middle one and Afloat sits on the lowest, so each movement has a node to itself or a separate
 * part of its transform. Each builder ends by putting an Arabam on the top node, which it returns.
 */
using Quarrow.Content.Animations.People;
using Quarrow.Content.Effects;
using Quarrow.Content.Models.People;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Models.Vehicles;

/// <summary>The rowing boat and the jet ski, wired to their rules. Their origins are on the water's surface.</summary>
internal static class VehicleTemplates
{
    // The jet ski weaves from side to side; the one channel is its angle.
    private static readonly AnimatorController Steering =
        new([0], [new AnimationState("steer", (time, pose) => pose[0] = Rhythm.Wave(time, 1.7f) * 5) { When = _ => true }]);

    public static void Register(ContentLibrary library)
    {
        library.AddTemplate(VisitorResources.Boat, Boat);
        library.AddTemplate(VisitorResources.JetSki, JetSki);
        foreach (int number in Enumerable.Range(1, VisitorResources.Liveries))
        {
            // Numbers start at 1 and the list at 0. The mesh is looked up only when the asset is
            // made, so registering builds none, and a count beyond the list's length would fail
            // only then.
            library.AddAsset(VisitorResources.Livery(number), () => JetSkiModel.Liveries[number - 1]);
        }
    }

    /// <summary>Makes the meshes ahead of time, on any thread.</summary>
    public static void Prepare() => _ = (BoatModel.Hulls, JetSkiModel.Liveries);

    private static Node Boat()
    {
        NavAgent agent = new(NavKind.Sea) { Steers = true, Acceleration = 10, TurnSpeed = 120 };
        Afloat afloat = new(agent) { Planing = 1.5f };
        Node hull = Hull(agent, afloat, new Model(Engine.CosmeticRandom.Pick(BoatModel.Hulls)));
        Oars oars = hull.Attach(new Oars(agent, hull));
        // The seats keep the order of Thwarts: bow passenger, rower, stern passenger. Index 1
        // below relies on it.
        Node[] seats = [.. BoatModel.Thwarts.Select(z => hull.Add(new Node("Seat") { LocalPosition = new(0, BoatModel.Floor, z) }))];
        // The rower faces the stern. Oars has already swapped left and right handles to suit, so
        // this turn and that swap belong together.
        seats[1].Yaw = 180;
        seats[1].Add(oars.Handholds);
        // It goes on the "Model" node, so giving way shifts only what is drawn and leaves agent
        // and collider in place. With a berth, a parked boat eases back to no offset instead of
        // being pushed off its neighbours.
        hull.Parent!.Add(new DriftsClear(agent) { HasBerth = true });
        afloat.AddWake(1.1f, 1.6f, rate: 16);
        agent.Node.Add(new Arabam { _me = agent, _anim = oars.Animator, oturaklar = seats });
        return agent.Node;
    }

    private static Node JetSki()
    {
        NavAgent agent = new(NavKind.Sea) { Steers = true, Acceleration = 30, TurnSpeed = 200 };
        Afloat afloat = new(agent) { Planing = 9 };
        Model body = new(JetSkiModel.Liveries[0]);
        Node hull = Hull(agent, afloat, body);
        Node seat = hull.Add(new Node("Seat") { LocalPosition = JetSkiModel.Seat });
        seat.Add(new Handholds
        {
            Left = Grip(FigureSize.Handlebar),
            Right = Grip(FigureSize.Handlebar.Mirrored()),
            Footrest = JetSkiModel.Footrest,
        });
        // Without a berth, a parked jet ski is pushed clear of other parked vessels.
        hull.Parent!.Add(new DriftsClear(agent) { HasBerth = false });
        afloat.AddWake(0.7f, -0.5f, rate: 28);
        afloat.AddTrail(EffectStyles.Spray, new(0, 0.3f, -2.8f));
        // Steering turns the "Model" node, whose position DriftsClear writes. The two share the
        // node but not the property, so neither undoes the other.
        agent.Node.Add(new Arabam
        {
            _me = agent,
            _anim = hull.Attach(new Animator(Steering, pose => hull.Parent!.LocalRotation = Angles.Euler(0, pose[0], 0))),
            oturaklar = [seat],
            Paint = livery => body.Mesh = Engine.Content.Load<Mesh>(livery),
        });
        return agent.Node;

        // The grips hang from the hull, not from the seat, so the seat's place has to be added.
        Node Grip(Vector3 place) => hull.Add(new Node { LocalPosition = JetSkiModel.Seat + place });
    }

    /// <summary>Makes the vehicle's top object, which carries the agent, and returns the hull that rocks below it.</summary>
    private static Node Hull(NavAgent agent, Afloat afloat, Model model)
    {
        // Adding the agent here is what makes agent.Node the vehicle's top node, so callers use it
        // only after this method has run.
        Node vehicle = new() { agent, new BoxCollider { Size = new(3, 2, 7) } };
        vehicle.Tag = Tags.Vehicle;
        // Each Add returns the node it added, so the result is "Hull" and its Parent is "Model".
        return vehicle.Add(new Node("Model")).Add(new Node("Hull") { model, afloat });
    }
}
