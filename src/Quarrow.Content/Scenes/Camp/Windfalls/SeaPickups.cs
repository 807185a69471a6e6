/*
 * Places two things to collect in the water, a chest and a crystal, and gives each its rules.
 * Afloat builds what they share: a pickup node with a tap box and a burst emitter, and below it
 * the animated look with its rings. AddTo then attaches the rules to the pickup node and hands
 * them these three parts, together with a flat area of sea as their bounds. Drift and Leap supply
 * the two motions.
 */
using Quarrow.Content.Animations.People;
using Quarrow.Content.Effects;
using Quarrow.Content.Models.Windfalls;
using Quarrow.Game.Core.Economy;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Windfalls;

/// <summary>The treasure chest that drifts into the east sound, and the crystal that darts about the cove.</summary>
internal static class SeaPickups
{
    private const int Height = 0, Size = 1, Yaw = 2, Roll = 3, Lean = 4;

    public static void AddTo(Node scene)
    {
        Plot sound = CampLayout.Shore.OpenWater[1];
        var cash = Afloat(scene, PickupModels.Chest, Shading.Lit, EffectStyles.Cash, Drift);
        cash.Box.Node.Attach(new CashCollectDeniz
        {
            TapBox = cash.Box,
            Look = cash.Look,
            Effect = cash.Effect,
            _bounds = Area(scene, sound.Centre with { Z = sound.Centre.Z - 2 }, 8, 4),
        });

        ParticleStyle shards = EffectStyles.Splash with { Palette = [Colour.Hex(0xDDA8FF), Colour.Hex(0xAB66F5), Colour.White] };
        var crystal = Afloat(scene, PickupModels.Crystal, Shading.Unlit, shards, Leap);
        crystal.Box.Node.Attach(new CrystalCollectDeniz
        {
            TapBox = crystal.Box,
            Look = crystal.Look,
            Effect = crystal.Effect,
            _bounds = Area(scene, CampLayout.Shore.SwimArea.Centre, 26, 18),
        });
    }

    private static void Drift(float time, Span<float> pose)
    {
        // Starts about 6 below the surface, overshoots to about 1.3 above it after half a second
        // and settles within some two seconds, when only the small swell remains.
        pose[Height] = (-6 * MathF.Exp(-3 * time) * MathF.Cos(6 * time)) + (0.2f * Rhythm.Wave(time, 2.6f));
        (pose[Yaw], pose[Roll]) = (22 * Rhythm.Wave(time, 9), 6 * Rhythm.Wave(time, 3.1f));
    }

    // Out of the water and back in, in the second for which it stays.
    private static void Leap(float time, Span<float> pose)
    {
        // With up at 0 the crystal is at height -3 and 0.4 of its size; with up at 1 it is at
        // height 1 and full size.
        float up = Rhythm.During(time, -0.05f, 1.08f, ease: 0.24f);
        (pose[Height], pose[Size], pose[Yaw]) = ((4 * up) - 3, 0.4f + (0.6f * up), 150 * time);

        // Leaning away from the camera, it shows the outline that its icon has.
        pose[Lean] = 28;
    }

    /// <summary>
    /// The area hangs below the scene and not below the pickup, so it stays put when the pickup
    /// moves.
    /// </summary>
    private static BoxCollider Area(Node scene, Vector3 centre, float width, float depth) => scene
        .Add(new Node("Pickup area") { LocalPosition = centre with { Y = CampLayout.SeaLevel } })
        .Attach(new BoxCollider { Size = new Vector3(width, 0.1f, depth) });

    private static (BoxCollider Box, Node Look, ParticleEmitter Effect) Afloat(
        Node scene, Mesh mesh, Shading shading, ParticleStyle burst, ClipSampler motion)
    {
        Node body = new("Body") { new Model(mesh) { Shading = shading } };
        AnimationState state = new("Afloat", motion) { When = _ => true, Fade = 0 };
        Node look = [body, Pieces.At(new Vector3(0, 0.1f, 0), new ParticleEmitter(PickupModels.Rings with { Sizes = [2.5f, 6] }))];
        // The rest pose has a Size of 1 because Drift does not write one; with 0 the chest would
        // shrink to nothing.
        look.Attach(new Animator(new AnimatorController([0, 1, 0, 0, 0], [state]), pose =>
        {
            (body.LocalPosition, body.LocalScale) = (new Vector3(0, pose[Height], 0), new Vector3(pose[Size]));
            body.LocalRotation = Angles.Euler(-pose[Lean], 0, 0) * Angles.Euler(0, pose[Yaw], pose[Roll]);
        }));

        Node pickup = scene.Add(new Node("Pickup") { look });
        BoxCollider box = pickup.Attach(new BoxCollider { Centre = new Vector3(0, 2.5f, 0), Size = new Vector3(7, 6, 6) });
        // The burst sits on the pickup and not on the look, so it can still play while the look is
        // hidden.
        return (box, look, pickup.Attach(new ParticleEmitter(burst)));
    }
}
