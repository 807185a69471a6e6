using System.Runtime.InteropServices;
using Quarrow.Content.Models.People;

namespace Quarrow.Content.Animations.People;

/// <summary>
/// The channels of a person's animator, by name. Motions place hands and feet; elbows and knees follow. Angles are pitch,
/// yaw and roll in degrees.
/// </summary>
public struct FigurePose
{
    /// <summary>Moves the whole figure, feet and all.</summary>
    public Vector3 Shift;

    /// <summary>Turns the whole figure about the height of its hips.</summary>
    public Vector3 Turn;

    public float Scale;
    public Vector3 Hips;
    public Vector3 Chest;
    public Vector3 Head;

    /// <summary>Hands are placed from the hips and lean with the chest.</summary>
    public Vector3 LeftHand, RightHand;

    /// <summary>The angles of what each hand holds.</summary>
    public Vector3 LeftGrip, RightGrip;

    /// <summary>Soles are placed from the origin, so they stay planted while the hips move.</summary>
    public Vector3 LeftFoot, RightFoot;

    /// <summary>Above a half, the eyes are closed.</summary>
    public float EyesShut;

    /// <summary>How far walking takes over from this pose when the figure moves.</summary>
    public float YieldsToWalk;

    /// <summary>How far the hands keep their place even so.</summary>
    public float HandsFull;

    public Gait Gait;

    /// <summary>Upright, arms hanging.</summary>
    public static FigurePose Standing(Gait gait)
    {
        FigurePose pose = new() { Scale = 1, Hips = new(0, FigureSize.HipHeight, 0), YieldsToWalk = 1, Gait = gait };
        pose.Hands(0.86f, -0.04f, 0.1f);
        pose.Feet(0.32f, 0, 0);
        return pose;
    }

    public static ref FigurePose In(Span<float> channels) => ref MemoryMarshal.Cast<float, FigurePose>(channels)[0];

    public static Span<float> Channels(ref FigurePose pose) => MemoryMarshal.Cast<FigurePose, float>(new Span<FigurePose>(ref pose));

    /// <summary>Places the left hand, and the right as its mirror image.</summary>
    public void Hands(float x, float y, float z) => (LeftHand, RightHand) = (new(x, y, z), new(-x, y, z));

    /// <summary>Places the left foot, and the right as its mirror image.</summary>
    public void Feet(float x, float y, float z) => (LeftFoot, RightFoot) = (new(x, y, z), new(-x, y, z));

    /// <summary>The hand position that reaches a point given from the origin, with the hips and chest as they are now.</summary>
    public readonly Vector3 Reach(Vector3 point) =>
        Vector3.Transform(point - Hips, Quaternion.Conjugate(Angles.Euler(Chest.X, Chest.Y, Chest.Z)));

    /// <summary>Puts the left hand on a point given from the origin, and the right on its mirror image.</summary>
    public void Hold(Vector3 point) => (LeftHand, RightHand) = (Reach(point), Reach(point.Mirrored()));
}
