using Quarrow.Content.Effects;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Content.Scenes.Island;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Life;

/// <summary>
/// A standing wave that the jet skis jump, breaking over a sandbar that bows out to sea and rises at either end into a low,
/// tapering horn of sand. It lies beyond where the rowing boats appear, so they never meet it.
/// </summary>
internal static class SurfBar
{
    /// <summary>From horn tip to horn tip.</summary>
    private const float Length = 170;

    /// <summary>How much further out to sea the horns lie than the middle.</summary>
    private const float Bow = 10;

    /// <summary>The share of the bar, from the middle outwards, over which the wave breaks; the horns stand beyond it.</summary>
    private const float Surf = 0.72f;

    private const float BarWidth = 9;

    public static Node Build(SeaMaterial water, Soil soil)
    {
        Shape wave = Shapes.Surface(64, 4, Swell, (_, _) => Colour.White).TwoSided().Where((_, normal) => normal.Y > 0).Smooth()
            .Paint(point => water.Deep.Mix(water.Shallow, Ramp.Linear(0, 0.6f, point.Y))
                .Mix(water.Foam, Ramp.Linear(0.6f, 1.1f, point.Y)))
            .Sway(0, 1);
        Shape sand = Shapes.Surface(160, 10, Sandbar, (_, _) => Colour.White).TwoSided().Where((_, normal) => normal.Y > 0).Smooth()
            .Paint(point => water.Foam.Mix(soil.Wet, Ramp.Linear(0.02f, 0.14f, point.Y)).Mix(soil.Beach, Ramp.Linear(0.2f, 0.55f, point.Y)));

        // The jet skis cross the middle, where the bar is nearly straight.
        BoxCollider volume = new() { Size = new Vector3(Length * Surf * 0.8f, 6, 4), Centre = new Vector3(0, 0, Bow * 0.1f) };
        Trigger trigger = new(volume, Tags.Vehicle);
        ParticleStyle foam = EffectStyles.Wake with
        {
            Rate = 26,
            Life = 2.2f,
            Area = new(Length * Surf * 0.3f, 0, 0.6f),
            Velocity = new(0, 0, -4),
            Sizes = [0.8f, 1.5f, 1.8f],
        };
        Node bar = new("Surf bar")
        {
            new Model(wave.ToMesh()) { Still = true }, new Model(sand.ToMesh()) { Still = true }, volume, trigger,
            new SloperGrounds(trigger),
        };
        bar.LocalPosition = new Vector3(-40, CampLayout.SeaLevel, 135);
        bar.Add(new Node { LocalPosition = new Vector3(0, 0.3f, -1.5f) }).Add(new ParticleEmitter(foam));
        return bar;
    }

    /// <summary>The middle line of the bar at a share of its length.</summary>
    private static Vector3 Spine(float along) => new((along - 0.5f) * Length, 0, Bow * MathF.Pow((2 * along) - 1, 2));

    // The wave rises from nothing at each end of the surf, and narrows as it falls.
    private static Vector3 Swell(float along, float across)
    {
        float rise = MathF.Pow(float.SinPi(along), 1.3f);
        float height = (1.3f + (0.4f * Noise.Smooth(along * 17, 0))) * rise;
        Vector3 spine = Spine(0.5f + ((along - 0.5f) * Surf));
        float width = 7 * (0.35f + (0.65f * rise));
        return spine + new Vector3(0, (height * MathF.Pow(float.SinPi(across), 3)) - 0.05f, ((across - 0.5f) * width) + (1.2f * Noise.Smooth(along * 9, 4)));
    }

    // Under water in the middle, where the jet skis pass. Each horn rises out of the sea where the surf dies and sinks back
    // at its tip, so what shows above the water is a low sliver of sand that tapers at both ends.
    private static Vector3 Sandbar(float along, float across)
    {
        const float HornStart = Surf - 0.1f;
        float fromMiddle = MathF.Abs((2 * along) - 1);
        float horn = fromMiddle < HornStart ? 0 : MathF.Pow(float.SinPi((fromMiddle - HornStart) / (1 - HornStart)), 1.6f);
        float height = (1.2f * horn * (1 + (0.15f * Noise.Smooth(along * 23, 7)))) - 0.3f - (3.6f * MathF.Pow(across - 0.5f, 2));
        float width = BarWidth;
        return Spine(along) + new Vector3(0, height, ((across - 0.5f) * width) + (1.2f * Noise.Smooth(along * 7, 3)));
    }
}
