using Quarrow.Content.Models.Kit;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Island;

/// <summary>The far mountains and woods of a mainland, which show only when the view is moved or the window is wide.</summary>
internal static class Hinterland
{
    private const float PatchSide = 56;

    /// <summary>One mesh to a patch of land, so that what is out of view costs nothing.</summary>
    public static Mesh[] Meshes(IslandTheme theme)
    {
        if (!theme.Mainland)
        {
            return [];
        }

        Dice dice = new(3);
        float height = theme.Soil.Arid ? 17 : 32;
        Relief relief = theme.Relief with
        {
            Peaks = [.. Enumerable.Range(-5, 11).Select(i => new Peak(
                i * 60, (Math.Abs(i) > 3 ? -150 : -212) + dice.Range(-8, 8), dice.Range(24, 34), height + dice.Range(-4, 4)))],
        };
        List<(float X, float Z, Shape Shape)> parts =
            [.. relief.Peaks.Select(peak => (peak.X, peak.Z, relief.Model(peak, theme.Palette)))];
        for (int tries = theme.Soil.Arid ? 500 : 1500; tries > 0; tries--)
        {
            Vector2 point = new(dice.Range(-330, 330), dice.Range(-215, -122));

            // A single bough inside the overview would have its whole patch drawn.
            bool beyondTheWoods = point.Y < -174 || MathF.Abs(point.X) > 188;
            if (beyondTheWoods && Noise.Smooth(point.X / 24, point.Y / 16) > -0.1f && relief.Uphill(point) < 0.1f)
            {
                Vector3 foot = Place.OnGround(point.X, point.Y).Position;
                parts.Add((point.X, point.Y, dice.Pick(theme.Trees).Far.At(foot, dice.Range(0, 360), dice.Range(0.8f, 1.3f))));
            }
        }

        return
        [
            .. parts.GroupBy(part => (MathF.Floor(part.X / PatchSide), MathF.Floor(part.Z / PatchSide)), part => part.Shape)
                .Select(patch => Shape.Combine(patch).Where(IslandMeshes.CanShow).ToMesh()),
        ];
    }
}
