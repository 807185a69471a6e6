/*
 * Holds one small prop's mesh to three levels of plainness: level 1 must equal the full mesh,
 * while level 2 must lose triangles yet keep the colours and the bounding box.
 */
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;

namespace Quarrow.Tests.Content.Models;

public class PropTests
{
    [Fact]
    public void TinyPropsKeepTheColoursAndBoxThatTheyHaveFromAfarAndDrawAsUpCloseOnEveryOtherLevel()
    {
        foreach (Mesh mesh in new[] { CampfireShapes.Seat(Palette.PineCove) })
        {
            // A level that never takes the plainest mesh draws the same triangles however far away it is.
            (Mesh distant, Mesh far) = (mesh.Plainer(1), mesh.Plainer(2));
            Assert.Equal(mesh.Corners.ToArray(), distant.Corners.ToArray());
            Assert.Equal(mesh.Indices, distant.Indices);

            Assert.NotSame(distant, far);
            // The product comes before the integer division, so 100 indices allow at most 80, and
            // the lower bound of 1 rejects a mesh that was emptied altogether.
            Assert.InRange(far.Indices.Count, 1, distant.Indices.Count * 4 / 5);
            Assert.Equal(Colours(distant), Colours(far));
            Assert.Equal(distant.Min, far.Min);
            Assert.Equal(distant.Max, far.Max);
        }

        static Colour[] Colours(Mesh mesh) => [.. mesh.Paints.ToArray().Select(paint => paint.Colour).Distinct().OrderBy(colour => (colour.R, colour.G, colour.B, colour.A))];
    }
}
