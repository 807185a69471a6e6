using Quarrow.Content.Animations.People;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Life;

/// <summary>Beats the wings of a flock, each bird a little after the one before.</summary>
internal sealed class Flapping : Component
{
    /// <summary>A wedge of birds that faces +Z.</summary>
    public static Node Flock(Mesh bird)
    {
        Node flock = new("Flock") { new Flapping() };
        for (int i = Engine.CosmeticRandom.Int(3, 8); i > 0; i--)
        {
            flock.Add(new Node { new Model(bird) { CastsShadow = false } }).LocalPosition =
                new Vector3(i / 2 * (i % 2 == 0 ? 3.6f : -3.6f), 0, i / 2 * -3.2f);
        }

        return flock;
    }

    protected override void BeforeDraw()
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].LocalScale = new Vector3(1, 0.85f + (0.8f * Rhythm.Wave((float)(Engine.Time % 3600), 0.6f, i * 0.17f)), 1);
        }
    }
}
