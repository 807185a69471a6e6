using Quarrow.Platform.Navigation;

namespace Quarrow.Content.Scenes.Camp;

/// <summary>A position and a heading on the plan. With a yaw of 0 it faces the camera.</summary>
public readonly record struct Place(Vector3 Position, float Yaw = 0)
{
    /// <summary>The world X and Z.</summary>
    public Vector2 Flat => new(Position.X, Position.Z);

    /// <summary>A place on walkable ground.</summary>
    public static Place OnGround(float x, float z, float yaw = 0) => new(new Vector3(x, CampLayout.GroundLevel, z), yaw);

    /// <summary>A place relative to another, at the same height.</summary>
    public static Place Local(float x, float z, float yaw = 0) => new(new Vector3(x, 0, z), yaw);

    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local, Angles.Euler(0, Yaw, 0));

    public Place ToWorld(Place local) => new(ToWorld(local.Position), Yaw + local.Yaw);

    public Vector3 ToLocal(Vector3 world) => Vector3.Transform(world - Position, Angles.Euler(0, -Yaw, 0));

    public Place ToLocal(Place world) => new(ToLocal(world.Position), world.Yaw - Yaw);

    /// <summary>An empty object with this as its local pose.</summary>
    public Node ToNode(string name = "") => new(name) { LocalPosition = Position, LocalRotation = Angles.Euler(0, Yaw, 0) };

    /// <summary>The footprint of a box, optionally off centre in this place's own directions.</summary>
    public Vector2[] Rectangle(float width, float depth, float x = 0, float z = 0) =>
        NavArea.Rectangle(ToWorld(Local(x, z)).Flat, new Vector2(width, depth), Yaw);

    /// <summary>The footprint of something round, optionally off centre in this place's own directions.</summary>
    public Vector2[] Circle(float radius, float x = 0, float z = 0) => NavArea.Circle(ToWorld(Local(x, z)).Flat, radius);
}
