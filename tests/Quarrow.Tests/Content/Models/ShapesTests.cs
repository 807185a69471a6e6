/*
 * Compares the volume that each solid's mesh encloses with a volume known beforehand. The table
 * holds the shapes with those volumes, and its keys feed the theory, so a new entry is tested
 * without further wiring.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Tests.Content.Models;

public sealed class ShapesTests
{
    private static readonly Colour White = Colour.White;

    /// <summary>
    /// Volumes are for the shape as listed: the beam is 5 long, 1 by 2 across, hence 10. In the
    /// last entry a unit box stretched to 3 high counts twice, as MirrorX keeps the original beside
    /// its reflection.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(2, 3, 4, White), 24),
        ["gable"] = (Frustum(2, 4, 0, 4, 3, White), 12),
        ["bevelled box"] = (BevelBox(2, 2, 2, 1, White), 4 / 3f),
        ["cylinder"] = (Cylinder(1, 2, White, 64), MathF.Tau),
        ["sphere"] = (Sphere(1, White, 64, 32), 4.19f),
        ["torus"] = (Torus(2, 1, White, 64, 64), 39.48f),
        ["blob"] = (Blob(1, White, roughness: 0), 2.536f),
        ["beam"] = (Beam(default, new(3, 4, 0), 1, White, 2), 10),
        ["upright tube"] = (Tube([default, new(0, 1, 0), new(0, 2, 0)], 1, White, 64), MathF.Tau),
        ["concave clockwise extrusion"] = (Extrude(White, 2, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 6),
        ["prism"] = (Prism(White, 2, (0, 0), (3, 0), (0, 1)), 3),
        ["mirrored and smoothed"] = (Box(1, 1, 1, White).Move(2, 0, 0).MirrorX().Scale(1, 3, 1).Smooth(), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume comes out right, away from the origin, only if the solid is closed and no face is inside out.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        Mesh mesh = Solids[name].Shape.Move(3, 2, 1).ToMesh();
        float volume = 0;
        foreach (Vertex[] face in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            // The cross product is twice the triangle's area along its winding, so a sixth of its
            // dot product with a corner is the signed volume of the tetrahedron down to the
            // origin.
            Vector3 area = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            volume += Vector3.Dot(face[0].Position, area) / 6;
            // A smoothed normal may lean away from its face, but by less than 90 degrees; a
            // triangle without area fails too, as its dot product is 0.
            Assert.All(face, corner => Assert.True(Vector3.Dot(corner.Normal, area) > 0));
        }

        Assert.InRange(volume / Solids[name].Volume, 0.99f, 1.01f);
    }
}
