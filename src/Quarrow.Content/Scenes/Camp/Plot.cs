namespace Quarrow.Content.Scenes.Camp;

/// <summary>A rectangle that the scenery leaves free and in view.</summary>
public sealed record Plot(string Name, Place Place, float Width, float Depth)
{
    public Plot(string name, float x, float z, float width, float depth)
        : this(name, Place.OnGround(x, z), width, depth)
    {
    }

    public Vector3 Centre => Place.Position;

    public Vector2[] Outline => Place.Rectangle(Width, Depth);

    /// <summary>How far a point of the ground plane is from the edge; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Place.Yaw));
        Vector2 offset = point - Place.Flat;
        Vector2 local = new((offset.X * cos) - (offset.Y * sin), (offset.X * sin) + (offset.Y * cos));
        Vector2 beyond = Vector2.Abs(local) - (new Vector2(Width, Depth) / 2);
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0);
    }
}
