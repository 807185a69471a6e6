/*
 * Shows a picture as two models, the finished patches in one mesh and the patch being brushed on a
 * child node that can be stretched alone, and lets Paint choose both from a painter's progress.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Rides;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>The picture on an easel. It is brushed in patch by patch, and stays until the next painter begins another.</summary>
public sealed class PaintedCanvas : Node
{
    private static readonly (Mesh Under, Mesh Wet)[][] Stages =
    [
        .. Pictures.All.Select(patches => patches.Select((patch, i) => (Shape.Combine(patches[..i]).ToMesh(), patch.ToMesh())).ToArray()),
    ];

    private readonly Model under;
    private readonly Model wet;
    private int subject;
    private float lastProgress;

    public PaintedCanvas(int firstSubject)
    {
        subject = firstSubject;
        under = Attach(new Model(Stages[subject][0].Under) { CastsShadow = false });
        wet = Add(new Node()).Attach(new Model(Stages[subject][0].Wet) { CastsShadow = false });
    }

    public void Paint(float progress)
    {
        // A new painter is known by the first step up from 0, or by a fall to a lower value such
        // as 0.9 to 0.2.
        if (progress > 0 && (lastProgress == 0 || progress < lastProgress))
        {
            subject = (subject + 1) % Stages.Length;
        }

        lastProgress = progress;
        // Progress 0 counts as all patches, so an unused easel shows a whole picture. With five
        // patches, 0.47 gives 2.5: two are finished and the third is spreading.
        float patches = Stages[subject].Length * (progress == 0 ? 1 : Ramp.Linear(0.04f, 0.9f, progress));
        int stage = Math.Min((int)patches, Stages[subject].Length - 1);
        float spread = Ramp.Smooth(0, 0.8f, patches - stage);
        (under.Mesh, wet.Mesh) = Stages[subject][stage];
        (under.Enabled, wet.Enabled) = (stage > 0, spread > 0.01f);
        wet.Node.LocalScale = new(Math.Max(spread, 0.01f), 1, 1);
        // Scaling works about the node's origin, so this shift holds the left edge in place: with
        // Min.X -1 and spread 0.25, -0.25 - 0.75 = -1.
        wet.Node.LocalPosition = new(wet.Mesh.Min.X * (1 - spread), 0, 0);
    }
}
