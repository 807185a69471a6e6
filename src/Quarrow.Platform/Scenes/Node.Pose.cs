namespace Quarrow.Platform.Scenes;

// Where an object stands. Y is up, an object faces along its own +Z, and angles are in degrees.
public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;

    // Set only by a change: a figure at rest is given its pose again in each picture, and that must not make the world
    // matrices of its whole subtree be worked out anew.
    private bool poseIsStale = true;

    // How often the world matrix has been worked out, and the parent's count at the last time. A child finds out by these
    // that an ancestor has moved, so moving a figure need not visit its dozens of joints and hidden props.
    private int poseVersion;
    private int parentPoseVersion;

    /// <summary>The position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (!Bitwise.Same(value, localPosition))
            {
                (localPosition, poseIsStale) = (value, true);
            }
        }
    }

    /// <summary>The rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (!Bitwise.Same(value, localRotation))
            {
                (localRotation, poseIsStale) = (value, true);
            }
        }
    }

    /// <summary>The scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (!Bitwise.Same(value, localScale))
            {
                (localScale, poseIsStale) = (value, true);
            }
        }
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The direction the object faces in the world.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The heading in the world: 0 faces +Z, 90 faces +X. Setting it also levels the object.</summary>
    public float Yaw
    {
        get => Angles.YawOf(Forward);
        set => Rotation = Angles.Euler(0, value, 0);
    }

    /// <summary>Takes points from this object's space to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref worldMatrix;
        }
    }

    /// <summary>The world position of a point given in this object's space.</summary>
    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world position in this object's space.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        if (WorldMatrix.IsIdentity)
        {
            return world;
        }

        return Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;
    }

    /// <summary>The straight-line distance to another object.</summary>
    public float DistanceTo(Node other) => Vector3.Distance(Position, other.Position);

    /// <summary>Turns to face a point, staying level.</summary>
    public void TurnTowards(Vector3 point)
    {
        Vector3 offset = point - Position;
        if (offset.X != 0 || offset.Z != 0)
        {
            Yaw = Angles.YawOf(offset);
        }
    }

    /// <summary>Turns and tilts to face a point.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 offset = point - Position;
        Rotation = Angles.Euler(Angles.PitchOf(offset), Angles.YawOf(offset), 0);
    }

    // Most of the time nothing on the way to the root has moved, so one look up the chain settles it. Otherwise the highest
    // object that is out of date is worked out again, and so then is every one below it on the way back down.
    private void RefreshPose()
    {
        Node? highest = null;
        for (Node? node = this; node is not null; node = node.Parent)
        {
            if (node.poseIsStale || (node.Parent is { } parent && parent.poseVersion != node.parentPoseVersion))
            {
                highest = node;
            }
        }

        if (highest is not null)
        {
            RecomputeBelow(highest);
        }
    }

    private void RecomputeBelow(Node highest)
    {
        if (this != highest)
        {
            Parent!.RecomputeBelow(highest);
        }

        RecomputePose();
    }

    private void RecomputePose()
    {
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
        {
            local = Matrix4x4.CreateScale(localScale) * local;
        }

        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.worldMatrix;
        (poseIsStale, parentPoseVersion) = (false, Parent?.poseVersion ?? 0);
        poseVersion++;
    }
}
