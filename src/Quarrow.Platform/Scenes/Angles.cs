namespace Quarrow.Platform.Scenes;

/// <summary>Rotations in degrees. A positive pitch dips the nose; a positive yaw turns +Z towards +X.</summary>
public static class Angles
{
    /// <summary>The rotation that rolls, then pitches, then yaws.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>The heading of a direction.</summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>How far a direction points below the horizon.</summary>
    public static float PitchOf(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)));

    /// <summary>The shortest turn from one heading to another, from -180 to 180.</summary>
    public static float Between(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
