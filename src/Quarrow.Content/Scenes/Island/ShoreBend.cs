namespace Quarrow.Content.Scenes.Island;

/// <summary>
/// A bend of the near shore about (X, Z): a headland or spit where <see cref="Reach"/> is positive, a bay where it is negative.
/// It fades over about <see cref="Width"/> to either side; <see cref="Lean"/> slides its tip along the shore, which hooks a spit.
/// </summary>
public sealed record ShoreBend(float X, float Z, float Width, float Reach, float Lean = 0)
{
    /// <summary>How much of the bend a point of the shore takes: 1 at its middle, fading to 0.</summary>
    public float Share(Vector2 point) => MathF.Exp(-Vector2.DistanceSquared(point, new Vector2(X, Z)) / (Width * Width));
}
