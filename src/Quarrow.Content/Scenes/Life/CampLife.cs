/*
 * Builds the node that holds a camp's moving background. Build takes the meshes and weather from
 * the age's Wildlife, adds the traffic, air and surf, and then hands the same node to Strollers
 * and Tethers, which add their own things to it. Sea animals are assembled here from an agent that
 * travels and an inner figure that swims.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Effects;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Life;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Content.Scenes.Island;
using Quarrow.Game.Core.Ambience;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Life;

/// <summary>Everything in a camp that moves and belongs to no rule: traffic, animals, strollers, kites and weather.</summary>
internal static class CampLife
{
    /// <summary>
    /// X and Z of places at sea; each gets one leaping and one paddling animal.
    /// </summary>
    private static readonly Vector2[] Haunts = [new(76, 70), new(-18, 76), new(-118, 46), new(20, 80), new(128, 8), new(-126, -36)];

    /// <summary>Makes the meshes ahead of time, on any thread.</summary>
    public static void Prepare(int age) => _ = (Wildlife.Of(age), CarModels.Passing);

    /// <summary>
    /// The two sea meshes are made once and shared by the animals at all the haunts.
    /// </summary>
    public static Node Build(int age)
    {
        Wildlife wildlife = Wildlife.Of(age);
        Node life = new("Life") { Traffic.Build(), Air(wildlife), SurfBar.Build(IslandPlan.Of(age).Theme.Water, IslandPlan.Of(age).Theme.Soil) };
        (Mesh leaper, Mesh paddler) = (wildlife.Leaper.ToMesh(), wildlife.Paddler.ToMesh());
        foreach (Vector2 haunt in Haunts)
        {
            life.Add(SeaAnimal(leaper, haunt + new Vector2(0, 6), leaps: true));
            life.Add(SeaAnimal(paddler, haunt, leaps: false));
        }

        // The way is 700 long, so at speed 3 a crossing takes about 233 seconds. The birds below
        // need about 54.
        life.Add(new Node("Flotsam")
        {
            new Procession(() => new Node { new Model(wildlife.Flotsam) }) { Start = new(-350, CampLayout.SeaLevel, 115), Speed = 3 },
        });
        life.Add(new Node("Birds")
        {
            new Procession(() => Flapping.Flock(wildlife.Flier)) { Start = new(-350, 34, 30), Speed = 13, Breadth = 60 },
        });
        Strollers.AddTo(life, wildlife.Stray);
        Tethers.AddKites(life, Palette.OfAge(age));
        Tethers.AddSwing(life);
        return life;
    }

    private static Node Air(Wildlife wildlife)
    {
        Node air = new("Air") { LocalPosition = new Vector3(0, 5, -18) };
        air.Add(new ParticleEmitter(wildlife.Weather));
        ParticleEmitter fireflies = air.Attach(new ParticleEmitter(Weathers.Fireflies) { Emitting = false });
        // The fireflies start switched off and give light only while darkness is above 0.8.
        air.Add(new AfterDark(darkness => fireflies.Emitting = darkness > 0.8f));
        return air;
    }

    /// <summary>
    /// The agent sits on the outer node and Swimming on an inner one, because Swimming overwrites
    /// its node's position before each draw and would otherwise undo the travel.
    /// </summary>
    private static Node SeaAnimal(Mesh mesh, Vector2 start, bool leaps)
    {
        NavAgent agent = new(NavKind.Sea) { Steers = true, Acceleration = 8, TurnSpeed = 150 };
        Node animal = new("Sea animal") { LocalPosition = new Vector3(start.X, CampLayout.SeaLevel, start.Y) };
        Node figure = animal.Add(new Node("Figure"));
        // The water effect is a sibling of the swimming body, so splashes and ripples stay at the
        // surface while the body rises and dives.
        ParticleEmitter water = figure.Add(new Node { LocalPosition = new Vector3(0, 0.06f, 0) })
            .Attach(new ParticleEmitter(leaps ? EffectStyles.Splash with { Burst = 10 } : EffectStyles.Ripples));
        // Swimming leaps only if it is given an emitter; with null it bobs.
        figure.Add(new Node { new Model(mesh) { CastsShadow = leaps }, new Swimming(leaps ? water : null) });
        animal.Add(agent);
        animal.Add(new YunusGezgin { _nav = agent, Figure = figure, yunus = leaps });
        return animal;
    }
}
