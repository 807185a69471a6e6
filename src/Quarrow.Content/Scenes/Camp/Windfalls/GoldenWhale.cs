/*
 * Builds the golden whale with its rider, its effects and the bubble that marks it, and connects
 * them to the VipMusteri that AddTo returns. The Animator runs Breach, Wallow or Dive, each of
 * which writes into a pose of five numbers. A callback then applies that pose to body, tail and
 * fins and decides which emitter runs. Highlight builds the marker, whose bubble KeepOnScreen
 * holds within the edges of the window.
 */
using Quarrow.Content.Animations.People;
using Quarrow.Content.Behaviours;
using Quarrow.Content.Effects;
using Quarrow.Content.Models.People;
using Quarrow.Content.Models.Windfalls;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Scenes.Camp.Windfalls;

/// <summary>The VIP's whale in the west sound: it breaches, wallows and spouts while it waits, and dives flukes last.</summary>
internal static class GoldenWhale
{
    private const int Height = 0, Ahead = 1, Pitch = 2, Roll = 3, Beat = 4;
    private const float BreachSeconds = 2.4f;

    /// <summary>
    /// Breach has no fade, because a blend from the pose at the surface would spoil its start 15
    /// below. The departure lasts a second longer than the dive, whose clamp keeps the whale at the
    /// bottom meanwhile; Wallow would lift it back to the surface.
    /// </summary>
    private static readonly AnimatorController Moves = new(
        [0, 0, 0, 0, 0],
        [
            new AnimationState(VipMusteri.ArrivalState, Breach) { Length = BreachSeconds, Fade = 0 },
            new AnimationState(VipMusteri.DepartureState, Dive) { Length = VipMusteri.DepartureSeconds + 1 },
            new AnimationState("Wallowing", Wallow) { When = _ => true, Fade = 0.5f },
        ]);

    public static VipMusteri AddTo(Node scene)
    {
        Node tail = new("Tail") { new Model(WhaleModel.Flukes) };
        tail.LocalPosition = WhaleModel.TailRoot;
        Node[] fins = [.. WhaleModel.Fins.Select(fin => new Node("Fin") { new Model(fin) })];
        ParticleEmitter spout = new(
            EffectStyles.Splash with { Rate = 30, Area = default, Velocity = new(0, 11, 2), Scatter = new(2.2f, 1, 2) });
        Vip rider = new() { LocalPosition = WhaleModel.Saddle, LocalScale = new Vector3(1.35f) };
        Node body = [tail, .. fins, rider, Pieces.At(WhaleModel.Blowhole, spout)];
        body.Attach(new Model(WhaleModel.Body));

        ParticleEmitter splash = new(EffectStyles.Splash with { Rate = 70, Area = new(4.5f, 0, 6), Sizes = [1.1f, 0.8f, 0.2f] });
        IconButton bubble = new(Icons.Gift, Hue.Gold, 46, round: true);
        Node highlight = Highlight(bubble);
        Node whale = new("Golden whale") { body, highlight, Pieces.At(Vector3.Zero, splash) };
        whale.Hide();

        Animator animator = whale.Attach(new Animator(Moves, pose =>
        {
            body.LocalPosition = new Vector3(0, pose[Height], pose[Ahead]);
            body.LocalRotation = Angles.Euler(pose[Pitch], 0, pose[Roll]);
            tail.LocalRotation = Angles.Euler(16 * pose[Beat], 0, 0);
            (fins[0].LocalRotation, fins[1].LocalRotation) = (Angles.Euler(0, 0, 7 * pose[Beat]), Angles.Euler(0, 0, -7 * pose[Beat]));
            // Wallowing swings the pitch by only 2.5 degrees, so the splash belongs to the breach
            // and the dive. The spout waits until there is no splash, and then blows for 1.3 of
            // every 4 seconds.
            splash.Emitting = Math.Abs(pose[Pitch]) > 8;
            spout.Emitting = !splash.Emitting && Engine.Time % 4 < 1.3;
        }));
        // The tap box hangs on the whale node and not on the body, so it keeps still while the
        // pose moves the body.
        VipMusteri rules = new()
        {
            _musteri = whale,
            _effect = highlight,
            _animbalina = animator,
            TapBox = whale.Attach(new BoxCollider { Centre = new Vector3(0, 4, -1), Size = new Vector3(12, 10, 18) }),
        };
        bubble.Clicked += rules.ReklamBarGoster;

        // The rules sit on the parent of the whale, so hiding the whale does not hide the node
        // that they are on.
        Node place = scene.Add(new Node("VIP") { whale, rules });
        // Close inshore, or the edge of the overview would cut it.
        place.LocalPosition = CampLayout.Shore.OpenWater[0].Centre + new Vector3(3.5f, 0, -1);
        place.LocalRotation = Angles.Euler(0, 14, 0);
        return rules;
    }

    private static Node Highlight(IconButton bubble)
    {
        // The bubble breathes inside a holder, so that the offset and scale written by
        // KeepOnScreen do not clash with that motion.
        Widget holder = new() { bubble };
        WorldCanvas marker = new() { holder, Motions.Breathe(bubble, 0.08f) };
        marker.Attach(new EachPicture(() => KeepOnScreen(marker, holder)));
        // Beside the rider: above, it would cover the landmark on the point behind.
        marker.LocalPosition = WhaleModel.Saddle + new Vector3(7.5f, 0, 3);
        ParticleStyle rings = PickupModels.Rings with { Rate = 0.9f, Life = 2.6f, Sizes = [6, 12], Palette = [Colour.Hex(0xFFF0A0)] };
        ParticleStyle glitter = EffectStyles.Sparks with { Rate = 9, Area = new(6, 2, 8), Velocity = new(0, 2, 0), Sizes = [0, 0.45f, 0] };
        return [marker, Pieces.At(new(0, 0.1f, 0), new ParticleEmitter(rings)), Pieces.At(new(0, 3, 0), new ParticleEmitter(glitter))];
    }

    // In a narrow window, or zoomed in elsewhere, the whale is out of sight; its bubble then waits at the nearest edge.
    private static void KeepOnScreen(WorldCanvas marker, Widget holder)
    {
        (Vector2 topLeft, Vector2 bottomRight) = (new Vector2(44, 120) * Canvas.Density, new Vector2(140) * Canvas.Density);
        // At density 1 in a window of 1000 by 800, the limits are 44 to 860 across and 120 to 660
        // down, so a marker centred at (1200, 300) puts the bubble at (860, 300).
        var wanted = Vector2.Clamp(marker.ScreenRect.Centre, topLeft, Engine.Device.ScreenSize - bottomRight);
        holder.Offset = marker.FromScreen(wanted) - (marker.Size / 2);
        holder.Scale = GameManager.PageAcildi ? 0 : 1;
    }

    private static void Wallow(float time, Span<float> pose)
    {
        (pose[Height], pose[Pitch]) = (0.3f * Rhythm.Wave(time, 3), 2.5f * Rhythm.Wave(time, 3, 0.25f));
        (pose[Roll], pose[Beat]) = (3 * Rhythm.Wave(time, 4.6f), Rhythm.Wave(time, 1.5f));
    }

    private static void Breach(float time, Span<float> pose)
    {
        float left = 1 - Ramp.Smooth(0, BreachSeconds, time);
        // Starts at -15. The cosine changes sign after about 0.49 seconds, which carries the whale
        // above the water, and the factor left takes height, advance and pitch to 0 by the end, so
        // that wallowing can take over without a jump.
        pose[Height] = -15 * MathF.Exp(-1.5f * time) * MathF.Cos(3.2f * time) * left;
        (pose[Ahead], pose[Beat]) = (-7 * left * left, 1.6f * Rhythm.Wave(time, 0.6f));
        pose[Pitch] = -55 * MathF.Cos(2 * time) * left * left;
    }

    private static void Dive(float time, Span<float> pose)
    {
        // The height first rises to nearly 0.8 when gone is 0.17, is back at 0 at about 0.35 and
        // ends at -17, where it stays because gone stops at 1.
        float gone = Math.Min(1, time / VipMusteri.DepartureSeconds);
        (pose[Height], pose[Ahead]) = ((9 * gone) - (26 * gone * gone), 7 * gone);
        (pose[Pitch], pose[Beat]) = (70 * Ramp.Smooth(0.05f, 0.8f, gone), 1.6f * Rhythm.Wave(time, 0.6f));
    }
}
