/*
 * Checks how the game's people are posed, animated and simplified for distance. The constructor
 * boots the static engine with the real content, and all tests but the gait one put a figure with
 * its rules switched off into the scene. The tests of motion then set flags or a goal by hand,
 * step time through Play and measure where nodes or vertices ended up. The tests of looks dress a
 * figure in each outfit and hair style instead, and measure its meshes without letting time pass.
 */
using Quarrow.Content;
using Quarrow.Content.Animations.People;
using Quarrow.Content.Models.People;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Rendering;

namespace Quarrow.Tests.Content.Models;

public class FigureTests
{
    /// <summary>
    /// The height at which Visitor places a figure's node, and the lowest point that the poses on
    /// land must reach.
    /// </summary>
    private const float Ground = 0.45f;
    private const float Frame = 1f / 30;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each row of a theory boots the engine
    /// again and finds nothing left by the one before.
    /// </summary>
    public FigureTests() => Engine.Boot(new PlatformServices(), GameContent.Create());

    /// <summary>
    /// Runs each motion under each numbered controller on a new figure, first for 0.2 seconds to
    /// see which state it enters, then for about nine seconds to see that nothing breaks down.
    /// </summary>
    [Fact]
    public void EveryMotionPlaysInEveryControllerAndLeavesTheBodyLevel()
    {
        // Reads the motion names by reflection, so a new constant is tested without a change here.
        // GetRawConstantValue throws for a field that is not a constant, so the public fields of
        // FigureMotion must all be string constants.
        string[] motions = [.. typeof(FigureMotion).GetFields().Select(field => (string)field.GetRawConstantValue()!)];
        foreach (int number in Enumerable.Range(1, VisitorResources.Controllers))
        {
            foreach (string motion in motions)
            {
                insan visitor = Visitor();
                visitor._myanim.Controller = Engine.Content.Load<AnimatorController>(VisitorResources.Controller(number));
                visitor._myanim.SetBool(motion, true);
                if (motion.StartsWith("Base Layer", StringComparison.Ordinal))
                {
                    // These names are also started directly as states, besides being set as flags
                    // like the rest.
                    visitor._myanim.Play(motion);
                }

                Play(0.2f);
                // Swim is the one flag whose state has another name this early: 0.2 seconds in,
                // the figure must still be in the dive.
                Assert.Equal(motion == FigureMotion.Swim ? "dive" : motion, visitor._myanim.State?.Name);
                for (int i = 0; i < 40; i++)
                {
                    // One coarse tick of 0.23 seconds, forty times over, makes 9.2 seconds and
                    // samples the motion at many different moments.
                    Play(0.23f, frame: 0.23f);
                    // A NaN or an infinity in a part's rotation, scale or position ends up in the
                    // determinant, so one number checks the whole matrix.
                    Assert.True(Parts(visitor).All(part => float.IsFinite(part.Node.WorldMatrix.GetDeterminant())), motion);
                }

                // The comparison is exact: a motion may turn the parts of the body, but must leave
                // no tilt on the body's own node.
                Assert.Equal(Quaternion.Identity, visitor._vucut.LocalRotation);
                visitor.Node.Destroy();
            }
        }
    }

    /// <summary>
    /// Each row gives the height of the figure's node and the height at which its lowest vertex
    /// must then be. Lying, for instance, puts the node at -0.9 and the body's underside at 0.45,
    /// so the pose itself has to lift the body by 1.35.
    /// </summary>
    [Theory]
    [InlineData(FigureMotion.Idle, Ground, Ground)]
    [InlineData(FigureMotion.Sit, Ground, Ground)]
    [InlineData(FigureMotion.Eat, 0.55f, Ground)]
    [InlineData(FigureMotion.Lie, -0.9f, Ground)]
    [InlineData(FigureMotion.Swim, -1.5f, -1.8f)]
    public void PosesRestOnWhatIsUnderThemAtTheHeightsTheRulesSet(string motion, float height, float lowest)
    {
        insan visitor = Visitor();
        visitor._skin(VisitorResources.Outfit(female: false, 8));
        visitor.Node.Position = new(0, height, 0);
        visitor._myanim.SetBool(motion, true);
        Play(1);

        // Takes the vertices to world space, since a part's own node carries the pose.
        float[] heights = [.. Parts(visitor).SelectMany(part => part.Mesh.Vertices.Select(v => part.Node.ToWorld(v.Position).Y))];
        // The last argument is a tolerance; swimming gets twice the room of the other poses.
        Assert.Equal(lowest, heights.Min(), motion == FigureMotion.Swim ? 0.4f : 0.2f);
        Assert.True(heights.Max() > lowest + 1.5f);
    }

    /// <summary>
    /// While a foot is on the ground it must move back under the body exactly as fast as the body
    /// moves forward, or it would seem to slide.
    /// </summary>
    [Theory]
    [InlineData(2.5f)]
    [InlineData(8.5f)]
    [InlineData(12)]
    public void APlantedFootDoesNotSlide(float speed)
    {
        foreach (Gait gait in FigureControllers.All.Select(controller => FigurePose.In(controller.RestPose).Gait))
        {
            (Vector3 early, Vector3 late) = (gait.At(0.02f, speed).LeftFoot, gait.At(0.2f, speed).LeftFoot);
            // Both moments must have the foot at height zero, or the distance below would measure
            // a swinging foot.
            Assert.Equal((0, 0), (early.Y, late.Y));
            // From 0.02 to 0.2 is 0.18 of a cycle. With a cycle 2 long, the foot must fall back by
            // 0.36.
            Assert.Equal(0.18f * gait.CycleLength(speed), early.Z - late.Z, 0.001f);
        }
    }

    /// <summary>
    /// Sets the sitting flag and never clears it, then sends the figure walking: the head must rise
    /// by more than 0.2, so movement wins over the flag.
    /// </summary>
    [Fact]
    public void AFigureOnTheMoveWalksWhateverFlagIsLeftSet()
    {
        insan visitor = Visitor();
        Node head = visitor.Node.Subtree().Single(node => node.Name == "Head");
        visitor._myanim.SetBool(FigureMotion.Sit, true);
        Play(0.5f);
        float seated = head.Position.Y;
        visitor.WalkTo(new(100, Ground, 0));
        Play(0.5f);
        Assert.True(head.Position.Y > seated + 0.2f);
    }

    [Fact]
    public void TheRowersHandsStayOnTheOars()
    {
        Arabam boat = Engine.Content.Create(VisitorResources.Boat).Get<Arabam>();
        // The boat's own rules are off as well, so it goes only where the test sends it.
        boat.Enabled = false;
        Engine.Stage.Scene.Add(boat.Node);
        insan rower = Visitor();
        // The rower's navigation is off and its node hangs on the seat, so the boat alone carries
        // it.
        rower._nav.Enabled = false;
        boat.oturaklar[1].Add(rower.Node).LocalPosition = Vector3.Zero;
        rower._myanim.SetBool(FigureMotion.Row, true);
        boat._me.Destination = new(200, 0, 100);
        Node hand = rower.Node.Subtree().Single(node => node.Name == "LeftHand");
        List<float> reaches = [];
        for (int i = 0; i < 20; i++)
        {
            // Four ticks, since 0.13 is a little less than four frames. The hand is thus checked
            // while the boat moves and the stroke goes on.
            Play(0.13f);
            Assert.Equal(0, hand.DistanceTo(boat.oturaklar[1].Get<Handholds>().Left), 0.01f);
            reaches.Add(rower.Node.ToLocal(hand.Position).Z);
        }

        // A hand resting on a still oar would pass the check above, so the stroke must also reach
        // more than 0.7 back and forth. The first ten samples are left out, as the rowing may
        // still be starting.
        Assert.True(reaches.TakeLast(10).Max() - reaches.TakeLast(10).Min() > 0.7f);
    }

    /// <summary>
    /// Measures the gap between the forearm's far end and the hand after each single tick, so
    /// pictures in the middle of a change of pose count too. The forearms are found by their place
    /// among the chest's children, so a change in that order breaks this test.
    /// </summary>
    [Fact]
    public void EveryForearmEndsAtItsHandWhetherThePoseHoldsOrChanges()
    {
        insan visitor = Visitor();
        Node chest = visitor.Node.Subtree().Single(node => node.Name == "Chest");
        (Node Forearm, Node Hand)[] arms =
        [
            (chest.Children[4], chest.Children.Single(node => node.Name == "LeftHand")),
            (chest.Children[6], chest.Children.Single(node => node.Name == "RightHand")),
        ];
        foreach (string motion in new[] { FigureMotion.Sit, FigureMotion.Eat, FigureMotion.Sit, FigureMotion.Idle, FigureMotion.Sit })
        {
            visitor._myanim.SetBool(motion, true);
            for (int picture = 0; picture < 20; picture++)
            {
                Play(Frame);
                foreach ((Node forearm, Node hand) in arms)
                {
                    // The forearm runs down its own Y axis from its node, so its far end is at
                    // minus its length.
                    Assert.Equal(0, Vector3.Distance(forearm.ToWorld(new(0, -FigureSize.Forearm, 0)), hand.Position), 0.001f);
                }
            }

            // The next flag is set with no tick in between, so the figure goes straight from pose
            // to pose.
            visitor._myanim.SetBool(motion, false);
        }
    }

    /// <summary>
    /// The two cases play 15 and 16 ticks before the figure is seated, so the result cannot depend
    /// on whether a distant figure is brought up to date on odd or even pictures.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AFigureFarAwayIsTurnedOnThePictureInWhichItTakesASeat(int picturesLater)
    {
        Engine.Stage.Scene.Add(new Node()).Attach(new Camera());
        insan visitor = Visitor();
        visitor.Node.Position = new(0, Ground, 900);
        visitor.WalkTo(new(100, Ground, 900));
        Play(0.5f + (picturesLater * Frame));
        visitor._nav.Enabled = false;
        Node frame = visitor.Node.Subtree().Single(node => node.Name == "Frame");
        float yaw = frame.Yaw;

        // The seat stands where the figure is but is turned by 90 degrees, so that sitting down
        // changes the direction and not the place.
        Node seat = Engine.Stage.Scene.Add(new Node { Position = visitor.Node.Position, Yaw = visitor.Node.Yaw + 90 });
        seat.Add(visitor.Node);
        (visitor.Node.LocalPosition, visitor.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // A single tick: the frame's yaw must already be within 2 degrees of its old value,
        // although the node above it has just turned by 90.
        Play(Frame);
        Assert.Equal(yaw, frame.Yaw, 2f);
    }

    /// <summary>
    /// Holds the simplified meshes to a budget for each look: 100 to 210 triangles one step down,
    /// and at two steps at least 60 but ten fewer than at one.
    /// </summary>
    [Fact]
    public void EveryLookIsCheapFromAfarAndCheaperStillWhereItIsTiny()
    {
        foreach (int look in Looks)
        {
            insan visitor = Dressed(look);

            int fromAfar = Parts(visitor).Sum(part => Triangles(part.Mesh.Plainer(1)));
            Assert.InRange(fromAfar, 100, 210);

            // Where a figure is a few pixels tall, each part keeps the colours and the outline seen from above that it has
            // from afar, at ten triangles fewer in all.
            foreach (Mesh distant in Parts(visitor).Select(part => part.Mesh.Plainer(1)))
            {
                Mesh far = distant.Plainer(1);
                Assert.Equal(Colours(distant), Colours(far));
                Vector3 size = distant.Max - distant.Min;
                foreach ((Vector3 a, Vector3 b) in new[] { (far.Min, distant.Min), (far.Max, distant.Max) })
                {
                    Assert.InRange(MathF.Abs(a.X - b.X), 0, 0.05f * size.X);
                    Assert.InRange(MathF.Abs(a.Z - b.Z), 0, 0.05f * size.Z);
                }

                // Height has more room than the outline: a part 1 tall may shrink to 0.6, and its
                // underside may rise but not sink.
                Assert.InRange(far.Max.Y - far.Min.Y, 0.6f * size.Y, size.Y);
                Assert.InRange(far.Min.Y, distant.Min.Y, distant.Max.Y);
            }

            Assert.InRange(Parts(visitor).Sum(part => Triangles(part.Mesh.Plainer(2))), 60, fromAfar - 10);
        }

        static int Triangles(Mesh mesh) => mesh.Indices.Count / 3;

        // Distinct and sorted, so that two meshes compare equal whatever the order of their paints
        // or how often a colour is used.
        static Colour[] Colours(Mesh mesh) => [.. mesh.Paints.ToArray().Select(paint => paint.Colour).Distinct().OrderBy(colour => (colour.R, colour.G, colour.B, colour.A))];
    }

    [Fact]
    public void HairAndHatsCloseTheHeadAtEveryDistance()
    {
        // The plainest head is open on top, and whatever sits on it must close it as seen from the camera, which looks
        // down at about 41 degrees.
        HashSet<(Mesh, Mesh)> seen = [];
        foreach (int look in Looks)
        {
            insan visitor = Dressed(look);

            Node head = visitor._vucut.Subtree().First(node => node.Name == "Head");
            // The first running model on the head is taken as the face and the others as what
            // covers it, so their order matters and there must be at least one other. All hang on
            // one node, so their vertices can be compared without a transform.
            Model[] worn = [.. head.Components.OfType<Model>().Where(model => model.IsRunning)];
            (Mesh face, Mesh[] over) = (worn[0].Mesh, [.. worn.Skip(1).Select(model => model.Mesh)]);
            // Looks that put the same meshes on the head are tested once, since casting the rays
            // is slow. With a single cover, it fills both places of the key.
            if (!seen.Add((over[0], over.Length > 1 ? over[1] : over[0])))
            {
                continue;
            }

            foreach (int steps in new[] { 1, 2 })
            {
                Mesh[] meshes = [face.Plainer(steps), .. over.Select(mesh => mesh.Plainer(steps))];
                (int covered, int seenThrough) = Cover(meshes);
                // The division is between whole numbers: 950 covered rays allow 9 to see through,
                // and fewer than 100 allow none.
                Assert.True(seenThrough <= covered / 100, $"look {look}, {steps} steps down: {seenThrough} of {covered + seenThrough} rays see through the head");
            }
        }

        // Rays at the camera's pitch, from all round: those that meet something facing them, and those that pass through
        // the head meeting only faces turned away, which the driver leaves out.
        static (int Covered, int SeenThrough) Cover(Mesh[] meshes)
        {
            (Vector3 low, Vector3 high) = (meshes[0].Min, meshes[0].Max);
            (Vector3 middle, float reach) = ((low + high) / 2, (high - low).Length());
            (int covered, int seenThrough) = (0, 0);
            (float down, float level) = MathF.SinCos(float.DegreesToRadians(41));
            // Eight directions round the head, each with a grid of about 41 by 41 rays. The grid
            // is as wide as the diagonal of the face's box, so the box fits inside it from any
            // side.
            for (int yaw = 0; yaw < 360; yaw += 45)
            {
                (float across, float along) = MathF.SinCos(float.DegreesToRadians(yaw));
                Vector3 ray = new(across * level, -down, -along * level);
                Vector3 right = Vector3.Normalize(Vector3.Cross(ray, Vector3.UnitY)), up = Vector3.Cross(right, ray);
                for (float x = -0.5f; x <= 0.5f; x += 0.025f)
                {
                    for (float y = -0.5f; y <= 0.5f; y += 0.025f)
                    {
                        // Starts two diagonals back from the middle, which is outside the face's
                        // box, so the whole head lies ahead of the ray.
                        Vector3 start = middle + (reach * ((right * x) + (up * y))) - (ray * reach * 2);
                        if (meshes.Any(mesh => Meets(mesh, start, ray, facingOnly: true)))
                        {
                            covered++;
                        }
                        else if (Meets(meshes[0], start, ray, facingOnly: false))
                        {
                            // Rays that miss the face altogether are counted in neither number.
                            seenThrough++;
                        }
                    }
                }
            }

            return (covered, seenThrough);
        }

        // Tells whether a ray meets any triangle of the mesh, taking the indices three at a time.
        static bool Meets(Mesh mesh, Vector3 start, Vector3 ray, bool facingOnly)
        {
            IReadOnlyList<Vertex> corners = mesh.Vertices;
            IReadOnlyList<int> indices = mesh.Indices;
            for (int i = 0; i < indices.Count; i += 3)
            {
                Vector3 a = corners[indices[i]].Position, ab = corners[indices[i + 1]].Position - a, ac = corners[indices[i + 2]].Position - a;
                // The winding of the corners gives the normal. If it points along the ray, or at
                // right angles to it, the triangle does not face the viewer.
                if (facingOnly && Vector3.Dot(Vector3.Cross(ab, ac), ray) >= 0)
                {
                    continue;
                }

                // Where the ray crosses the triangle's plane, in the triangle's own terms.
                Vector3 h = Vector3.Cross(ray, ac);
                float det = Vector3.Dot(ab, h);
                // A ray that runs along the triangle's plane has no single crossing, and the
                // divisions below would blow up.
                if (MathF.Abs(det) < 1e-9f)
                {
                    continue;
                }

                Vector3 s = start - a, q = Vector3.Cross(s, ab);
                (float u, float v) = (Vector3.Dot(s, h) / det, Vector3.Dot(ray, q) / det);
                // Here u and v are the weights of the second and third corners, and the first has
                // the rest. Weights of 0.25 and 0.5 lie inside; 0.7 and 0.5 add up to 1.2 and lie
                // outside. The last test drops crossings behind the start.
                if (u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(ac, q) / det > 0)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>
    /// Showing the bubble must start its time afresh: it is still up after 2 seconds and gone after
    /// 3, and the second round proves that this was no one-off.
    /// </summary>
    [Fact]
    public void TheComplaintBubbleHidesItselfEachTime()
    {
        Node bubble = Visitor().ComplaintBubble;
        for (int i = 0; i < 2; i++)
        {
            bubble.Show();
            Play(2);
            Assert.True(bubble.IsShown);
            Play(1);
            Assert.False(bubble.IsShown);
        }
    }

    // A visitor whose rules are off, so that the test can pull its strings.
    private static insan Visitor()
    {
        insan visitor = Engine.Content.Create(VisitorResources.Visitor).Get<insan>();
        (visitor.Enabled, visitor.Node.Position) = (false, new Vector3(0, Ground, 0));
        Engine.Stage.Scene.Add(visitor.Node);
        return visitor;
    }

    // Every outfit with every hair style, and with none.
    private static IEnumerable<int> Looks => Enumerable.Range(0, VisitorResources.Outfits * (VisitorResources.HairStyles + 1));

    /// <summary>
    /// The look is split by the number of outfits: the quotient is the hair style and the remainder
    /// the outfit, counted from 0. With 8 outfits, look 19 would give hair 2 and outfit number 4.
    /// Hair 0 means none, and goes with the outfits that are not female.
    /// </summary>
    private static insan Dressed(int look)
    {
        insan visitor = Visitor();
        (int hair, int outfit) = Math.DivRem(look, VisitorResources.Outfits);
        visitor._skin(VisitorResources.Outfit(female: hair > 0, outfit + 1));
        if (hair > 0)
        {
            visitor.saclar(hair);
        }

        return visitor;
    }

    /// <summary>
    /// Only running models count, so pieces that an outfit leaves switched off add no vertices or
    /// triangles.
    /// </summary>
    private static IEnumerable<Model> Parts(insan visitor) =>
        visitor._vucut.Subtree().SelectMany(node => node.Components).OfType<Model>().Where(model => model.IsRunning);

    /// <summary>
    /// Steps the engine in whole frames, rounding up: 1 second is 30 ticks. What floating point
    /// leaves over after the last frame stays under the 0.001 limit and adds no extra tick. Each
    /// tick is followed by the preparation for drawing, as for a picture on the screen.
    /// </summary>
    private static void Play(float seconds, float frame = Frame)
    {
        for (; seconds > 0.001f; seconds -= frame)
        {
            Engine.Tick(frame);
            Engine.PrepareToDraw();
        }
    }
}
