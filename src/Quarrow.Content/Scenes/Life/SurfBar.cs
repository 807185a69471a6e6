using Quarrow.Content.Effects;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Life;

/// <summary>A standing wave that the jet skis jump. It lies beyond where the rowing boats appear, so they never meet it.</summary>
internal static class SurfBar
{
    private const float Length = 124;

    public static Node Build(SeaMaterial water)
    {
        Shape wave = Shapes.Surface(40, 4, Swell, (_, _) => Colour.White).TwoSided().Where((_, normal) => normal.Y > 0).Smooth()
            .Paint(point => water.Deep.Mix(water.Shallow, Ramp.Linear(0, 0.6f, point.Y))
                .Mix(water.Foam, Ramp.Linear(0.6f, 1.1f, point.Y)))
            .Sway(0, 1);
        BoxCollider volume = new() { Size = new Vector3(Length, 6, 1) };
        Trigger trigger = new(volume, Tags.Vehicle);
        ParticleStyle foam = EffectStyles.Wake with
        {
            Rate = 26,
            Life = 2.2f,
            Area = new(Length * 0.44f, 0, 0.6f),
            Velocity = new(0, 0, -4),
            Sizes = [0.8f, 1.5f, 1.8f],
        };
        Node bar = new("Surf bar") { new Model(wave.ToMesh()) { Still = true }, volume, trigger, new SloperGrounds(trigger) };
        bar.LocalPosition = new Vector3(-40, CampLayout.SeaLevel, 135);
        bar.Add(new Node { LocalPosition = new Vector3(0, 0.3f, -1.5f) }).Add(new ParticleEmitter(foam));
        return bar;
    }

    private static Vector3 Swell(float along, float across)
    {
        float height = (1.3f + (0.4f * Noise.Smooth(along * 17, 0))) * Math.Min(1, 4 * float.SinPi(along));
        return new Vector3(
            (along - 0.5f) * Length, (height * MathF.Pow(float.SinPi(across), 3)) - 0.05f,
            ((across - 0.5f) * 7) + (1.2f * Noise.Smooth(along * 9, 4)));
    }
}
