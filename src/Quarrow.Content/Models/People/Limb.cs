using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Models.People;

/// <summary>
/// An arm or a leg: two bones that hang along -Y, bent so that the end lands on a target. It lies in the figure that owns it,
/// since posing reads all four in every picture; call it through the field, not a copy.
/// </summary>
internal struct Limb
{
    private readonly Node upper = new();
    private readonly Node lower = new();
    private readonly float upperLength;
    private readonly float lowerLength;

    // What the bones were last laid for. A figure at rest asks for the same again, which would change nothing.
    private (Vector3 Root, Vector3 Target, Vector3 Bend)? laidFor;

    public Limb(Node parent, Mesh upperMesh, float upperLength, Mesh lowerMesh, float lowerLength)
    {
        (this.upperLength, this.lowerLength) = (upperLength, lowerLength);
        Upper = parent.Add(upper).Attach(new Model(upperMesh) { CastsShadow = false });
        Lower = parent.Add(lower).Attach(new Model(lowerMesh) { CastsShadow = false });
    }

    public readonly Model Upper { get; }

    public readonly Model Lower { get; }

    /// <summary>Bends the middle joint toward <paramref name="bend"/>. A target out of reach stretches the limb.</summary>
    public void Reach(Vector3 root, Vector3 target, Vector3 bend)
    {
        if (laidFor == (root, target, bend))
        {
            return;
        }

        laidFor = (root, target, bend);
        float distance = Math.Max(0.2f, Vector3.Distance(root, target));
        float stretch = Math.Max(1, distance / (upperLength + lowerLength));
        (float a, float b) = (upperLength * stretch, lowerLength * stretch);
        Vector3 direction = (target - root) / distance;
        Vector3 hinge = Vector3.Normalize(Vector3.Cross(bend, direction));
        float along = ((a * a) - (b * b) + (distance * distance)) / (2 * distance);
        float aside = MathF.Sqrt(Math.Max(0, (a * a) - (along * along)));
        Vector3 joint = root + (direction * along) + (Vector3.Cross(direction, hinge) * aside);
        Lay(upper, root, (root - joint) / a, hinge, stretch);
        Lay(lower, joint, (joint - target) / b, hinge, stretch);
    }

    private static void Lay(Node bone, Vector3 start, Vector3 up, Vector3 hinge, float stretch)
    {
        Matrix4x4 basis = Matrix4x4.Identity;
        (basis.X, basis.Y, basis.Z) = (new Vector4(hinge, 0), new Vector4(up, 0), new Vector4(Vector3.Cross(hinge, up), 0));
        bone.LocalPosition = start;
        bone.LocalRotation = Quaternion.CreateFromRotationMatrix(basis);
        bone.LocalScale = new Vector3(1, stretch, 1);
    }
}
