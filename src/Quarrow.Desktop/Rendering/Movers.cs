using Quarrow.Desktop.Graphics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Rendering;

/// <summary>Whatever is placed anew in each frame: moving and translucent models, lines and particles.</summary>
internal sealed class Movers : IDisposable
{
    private const float SmallestCasterPixels = 3;

    // A shadow shows less of a shape than the thing itself does, so it keeps the distant mesh for longer.
    private const float ShadowDetailFactor = 3;

    // Room for a full camp, so that they need not grow in the middle of play. A shadow of the same shape as what is
    // seen shares its corners, which the depth pass reads from the same list.
    private readonly Batch placed = new(120_000);
    private readonly Triangles flat = new(48_000);
    private readonly Triangles casters = new(48_000);
    private readonly List<Veil> veils = [];
    private readonly List<Bounds> casterBoxes = [];
    private readonly Geometry geometry = new(changesEachFrame: true);
    private View view;
    private Quality quality = Quality.Of(0, inSoftware: true);
    private Vector3 shadowSlant;
    private int solidIndices;
    private int flatIndices;
    private int veilIndices;

    /// <summary>The box around everything whose shadow may be in view.</summary>
    public Bounds CasterBounds { get; private set; }

    /// <summary>The box around each mover that casts a shadow in this frame.</summary>
    public IReadOnlyList<Bounds> Casters => casterBoxes;

    public void Begin(in View seen, Quality level, Vector3 towardsSun)
    {
        (view, quality, CasterBounds) = (seen, level, Bounds.Empty);
        shadowSlant = -towardsSun / MathF.Max(0.2f, towardsSun.Y);
        placed.Clear();
        flat.Clear();
        casters.Clear();
        veils.Clear();
        casterBoxes.Clear();
    }

    public void Add(Mesh mesh, in Matrix4x4 pose, Colour tint, Shading shading, bool castsShadow)
    {
        Bounds box = Bounds.Of(mesh, pose);
        float scale = view.PixelsPerUnit(box.Centre);
        int steps = quality.PlainerSteps(scale);
        Mesh shown = mesh.Plainer(steps);
        bool seen = view.Sees(box);
        Placement solid = default;
        if (shading != Shading.Translucent && seen && quality.FacetedMovers)
        {
            Mesh faceted = shown.Faceted;
            solid = placed.Place(faceted, pose, tint, shading == Shading.Unlit);
            placed.Triangles.Add(faceted, solid, 0, faceted.FlatFrom);
            flat.Add(faceted, solid, faceted.FlatFrom, faceted.IndexCount - faceted.FlatFrom);
            shown = faceted;
        }
        else if (shading != Shading.Translucent && seen)
        {
            solid = placed.Place(shown, pose, tint, shading == Shading.Unlit);
            placed.Triangles.Add(shown, solid);
        }
        else if (seen && tint.A > 0)
        {
            veils.Add(new Veil(shown, pose, tint, box.Min.Y, veils.Count));
        }

        if (castsShadow && quality.MoversCastShadows && shading != Shading.Translucent)
        {
            Mesh outline = mesh.Plainer(Math.Max(steps, scale < quality.DetailFrom * ShadowDetailFactor ? 1 : 0));
            AddShadow(outline, pose, box, box.Size.Length() * scale, seen && outline == shown ? solid : null);
        }
    }

    public void Add(Line line)
    {
        (Vector3 span, Vector3 middle) = (line.To - line.From, (line.From + line.To) / 2);
        if (span.LengthSquared() > 1e-6f)
        {
            float width = MathF.Max(line.Width, 1.1f / view.PixelsPerUnit(middle));
            Vector3 up = MathF.Abs(span.Y) > 0.99f * span.Length() ? Vector3.UnitX : Vector3.UnitY;
            Matrix4x4 pose = Matrix4x4.CreateScale(width, width, span.Length()) * Matrix4x4.CreateWorld(middle, span, up);
            Add(Shapes.Box, pose, line.Colour, Shading.Lit, castsShadow: false);
        }
    }

    public void Upload()
    {
        // The camera always looks down, so the lowest is the farthest, however wide a wake or a patch of shade is.
        solidIndices = placed.IndexCount;
        flatIndices = flat.Count;
        placed.Triangles.Add(flat);
        veils.Sort(static (a, b) => (a.Height, a.Order).CompareTo((b.Height, b.Order)));
        foreach (Veil veil in veils)
        {
            placed.Add(veil.Mesh, veil.Pose, veil.Tint);
        }

        veilIndices = placed.IndexCount - solidIndices - flatIndices;
        placed.Triangles.Add(casters);
        geometry.Upload(placed);
    }

    /// <summary>Draws the solids, but for the flat faces that share their corners, which want a faceted surface.</summary>
    public void DrawSolids()
    {
        if (flatIndices > 0)
        {
            geometry.DrawBefore(0, solidIndices);
        }
        else
        {
            geometry.Draw(0, solidIndices);
        }
    }

    /// <summary>Draws the flat faces of the solids, where they share their corners, straight after the others.</summary>
    public void DrawFlat() => geometry.Draw(solidIndices, flatIndices);

    public void DrawTranslucent() => geometry.Draw(solidIndices + flatIndices, veilIndices);

    public void DrawCasters() => geometry.Draw(solidIndices + flatIndices + veilIndices, casters.Count);

    public void Dispose() => geometry.Dispose();

    // The solid is where the same mesh in the same pose was placed to be seen, if it was.
    private void AddShadow(Mesh mesh, in Matrix4x4 pose, Bounds box, float pixels, Placement? solid)
    {
        Vector3 fall = shadowSlant * MathF.Max(0, box.Max.Y + 1);
        if (pixels < SmallestCasterPixels || !view.Sees(box.Union(new Bounds(box.Min + fall, box.Max + fall))))
        {
            return;
        }

        CasterBounds = CasterBounds.Union(box);
        casterBoxes.Add(box);
        if (pixels >= quality.TrueShadowFrom)
        {
            casters.Add(mesh, solid ?? placed.Place(mesh, pose, Colour.White));
            return;
        }

        // Small enough to stay inside a rounded shape, which would otherwise lie in its own box's shadow.
        Matrix4x4 fit = Matrix4x4.CreateScale((mesh.Max - mesh.Min) * 0.72f);
        fit.Translation = (mesh.Min + mesh.Max) / 2;
        casters.Add(Shapes.Box, placed.Place(Shapes.Box, fit * pose, Colour.White));
    }

    private readonly record struct Veil(Mesh Mesh, Matrix4x4 Pose, Colour Tint, float Height, int Order);
}
