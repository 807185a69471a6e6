/*
 * Adds a mop, a bucket and a dust emitter to a staff figure and hands out their nodes, so that
 * callers can switch each by itself.
 */
using Quarrow.Content.Effects;
using Quarrow.Platform.Particles;

namespace Quarrow.Content.Models.People;

/// <summary>A cleaner in overalls. The props start hidden.</summary>
public sealed class Cleaner : StaffFigure
{
    public Cleaner(int number)
        : base(nameof(Cleaner), Wardrobe.Cleaner, number)
    {
        Mop = Body.RightHand.AddProp(StaffProps.Mop);
        Bucket = this.AddProp(StaffProps.Bucket);
        Bucket.LocalPosition = new(1.6f, 0, 0.5f);
        // Hangs from the cleaner and not from the hand, so it keeps its place in front whatever
        // the arms do.
        Dust = Add(new Node("Dust") { Active = false, LocalPosition = new(0, 0.2f, 1.9f), LocalScale = new(0.55f) });
        Dust.Add(new ParticleEmitter(EffectStyles.Dust with { Rate = 9 }));
    }

    public Node Mop { get; }

    public Node Bucket { get; }

    public Node Dust { get; }
}
