using Quarrow.Content.Models.Scenery;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Island;

// The rocks and the reef along the waterline.
internal sealed partial class Wilds
{
    /// <summary>Tall columns along the shore, each as high as it can be without hiding the camp.</summary>
    private void SeaStacks()
    {
        foreach (Vector2 point in island.Coast.Inset(-0.5f).Where(point => point.Y > IslandPlan.BackFence))
        {
            (float radius, float height) = (dice.Range(2.6f, 3.8f), theme.SeaStacks * dice.Range(0.5f, 1));
            while (height > 3 && Garden.HidesPlot(point, height * 1.3f))
            {
                height--;
            }

            if (height > 3 && IsFreeShore(point, radius + 1) && garden.HasRoom(point, radius * 0.2f))
            {
                Colour cap = theme.Soil.Arid ? palette.Peak : palette.GrassDeep;
                Prop column = Rocks.Buttress(palette.Rock, cap, radius, height, dice.Below(99));
                garden.Put(new Planted(column, new Place(new Vector3(point.X, CampLayout.SeaLevel, point.Y), Turn())));
                Place top = new(new Vector3(point.X, CampLayout.SeaLevel + height, point.Y), Turn());
                garden.Put(new Planted(height > 6.5f ? TreeFor(point) : theme.Shrubs[dice.Below(3)], top, 0.55f));
            }
        }
    }

    private void Reef()
    {
        foreach (Vector2 point in theme.Reef.Length == 0 ? [] : island.Coast.Inset(-5).Concat(island.Coast.Inset(-8.5f)))
        {
            Vector2 spot = point + Flat(dice.InDisc(1.8f));
            if (Patch(point, 15, 8) > -0.15f && IsFreeShore(spot, 3) && island.Coast.Inland(spot) < -2 && garden.HasRoom(spot, 1))
            {
                Place bed = new(new Vector3(spot.X, CampLayout.SeaLevel - 0.1f, spot.Y), Turn());
                garden.Put(new Planted(dice.Pick(theme.Reef), bed, dice.Range(0.7f, 1.4f)));
            }
        }
    }

    /// <summary>Whether something may stand by the water without being in the way of piers, swimmers, jet skis or streams.</summary>
    private bool IsFreeShore(Vector2 point, float radius) =>
        CampLayout.Shore.OpenWater.All(water => water.DistanceTo(point) > radius / 2)
        && theme.Sights.All(sight => Vector2.Distance(sight.Place.Flat, point) > sight.Radius + (radius * 1.5f))
        && Clearings.ToPlot(point) > radius && CampLayout.Shore.SwimArea.DistanceTo(point) > radius && theme.ToStream(point) > radius
        && CampLayout.Road.DistanceTo(point) > radius && (CampLayout.Shore.JetSkiBeach with { Depth = 40 }).DistanceTo(point) > radius;

    private void Cliffs()
    {
        Prop[] stacks = [.. Enumerable.Range(0, 4).Select(i => Rocks.Stack(palette.Rock, i < 2 ? palette.Grass : palette.Rock, i))];
        foreach (Vector2 point in island.Coast.Rings.SelectMany(ring => ring))
        {
            float strength = theme.Cliffs - 0.5f + (Patch(point, 22, 1) * 0.9f) + (Ramp.Linear(-60, -120, point.Y) * 0.3f);
            Vector2 spot = point + Flat(dice.InDisc(1.2f));
            float scale = Math.Min(1.5f, 0.45f + (strength * dice.Range(0.6f, 2)));
            if (strength > 0 && IsFreeShore(spot, 2.5f + (2 * scale)) && island.Coast.Inland(spot) < 2.5f && garden.HasRoom(spot, scale))
            {
                Place foot = new(new Vector3(spot.X, CampLayout.SeaLevel, spot.Y), Turn());
                garden.Put(new Planted(dice.Pick(stacks), foot, scale));
            }
        }
    }
}
