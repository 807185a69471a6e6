using Quarrow.Content.Models.Kit;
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

    /// <summary>The stacks, arches, skerries and lava that the age's coastline sets out in the sea.</summary>
    private void Offshore()
    {
        foreach (Outcrop outcrop in island.Coastline.Outcrops)
        {
            Vector2 point = new(outcrop.X, outcrop.Z);
            Place foot = new(new Vector3(point.X, CampLayout.SeaLevel, point.Y), outcrop.Yaw);
            float height = outcrop.Size;
            while (outcrop.Kind == Rise.Stack && height > 4 && Garden.HidesPlot(point, height * 1.3f))
            {
                height--;
            }

            int seed = dice.Below(99);
            Shape Look(bool near) => (outcrop.Kind switch
            {
                Rise.Skerry => Outcrops.Skerry(palette.Rock, outcrop.Size, seed, near),
                Rise.Stack => Outcrops.Stack(palette.Rock, theme.Soil.Arid ? palette.Peak : palette.GrassDeep, height, seed, near),
                Rise.Arch => Outcrops.Arch(palette, outcrop.Size, seed, near),
                _ => Outcrops.LavaFinger(Basalt, outcrop.Size, seed, near),
            }).WithoutUnderside();
            garden.Put(new Planted(new Prop(Look(true), Look(false), outcrop.Radius), foot));
            if (outcrop.Kind == Rise.Stack)
            {
                Place top = new(new Vector3(point.X, CampLayout.SeaLevel + height, point.Y), Turn());
                garden.Put(new Planted(height > 6.5f ? TreeFor(point) : theme.Shrubs[dice.Below(3)], top, 0.5f));
            }
        }
    }

    /// <summary>Low rocks off the free shore, and the barrier reef further out where the age has one.</summary>
    private void Skerries()
    {
        Coastline coastline = island.Coastline;
        Colour stone = coastline.BarrierReef > 0 && theme.Reef.Length == 0 ? Basalt : palette.Rock;
        Prop[] rocks = [.. Enumerable.Range(0, 4).Select(i => Prop.Of(2.2f, 0, near => Outcrops.Skerry(stone, 1, i, near)))];
        IEnumerable<Vector2> near = coastline.Skerries > 0 ? island.Coast.Inset(-3.5f).Concat(island.Coast.Inset(-7)) : [];
        foreach (Vector2 point in near)
        {
            Vector2 spot = point + Flat(dice.InDisc(1.5f));
            if (Patch(point, 12, 9) > 0.45f - coastline.Skerries && dice.Chance(0.6f) && IsOpenSea(spot, 3))
            {
                Place foot = new(new Vector3(spot.X, CampLayout.SeaLevel, spot.Y), Turn());
                garden.Put(new Planted(dice.Pick(rocks), foot, dice.Range(0.45f, 0.95f)));
            }
        }

        // A reef is a broken line: it shows where it lies only if it is mostly there.
        float reef = coastline.BarrierReef;
        foreach (Vector2 point in reef > 0 ? island.Coast.Inset(-reef).Concat(island.Coast.Inset(-reef - 2.5f)) : [])
        {
            Vector2 spot = point + Flat(dice.InDisc(1.2f));
            if (Patch(point, 18, 10) > -0.35f && IsOpenSea(spot, 2.5f))
            {
                Place bed = new(new Vector3(spot.X, CampLayout.SeaLevel - 0.1f, spot.Y), Turn());
                (Prop prop, float scale) = theme.Reef.Length > 0 ? (dice.Pick(theme.Reef), dice.Range(0.7f, 1.2f))
                    : (dice.Pick(rocks), dice.Range(0.35f, 0.6f));
                garden.Put(new Planted(prop, bed, scale));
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

    /// <summary>Whether a rock in the water here keeps out of the way of the shore, the harbours and the boats' lanes.</summary>
    private bool IsOpenSea(Vector2 point, float radius) =>
        IsFreeShore(point, radius) && island.Coast.Inland(point) < -1.5f && garden.HasRoom(point, radius * 0.5f)
        && CampLayout.TentGroups.All(group => group.Harbour.DistanceTo(point) > radius + 3)
        && !CampLayout.Shore.Lanes.Any(lane => Lines.Distance([lane.From, lane.To], point) < radius + 2);

    private static Colour Basalt => Colour.Hex(0x3C3648);

    /// <summary>Whether something may stand by the water without being in the way of piers, swimmers, jet skis or streams.</summary>
    private bool IsFreeShore(Vector2 point, float radius) =>
        CampLayout.Shore.OpenWater.All(water => water.DistanceTo(point) > radius / 2)
        && theme.Sights.All(sight => Vector2.Distance(sight.Place.Flat, point) > sight.Radius + (radius * 1.5f))
        && Clearings.ToPlot(point) > radius && CampLayout.Shore.SwimArea.DistanceTo(point) > radius && theme.ToStream(point) > radius
        && CampLayout.Road.DistanceTo(point) > radius && (CampLayout.Shore.JetSkiBeach with { Depth = 40 }).DistanceTo(point) > radius;

    /// <summary>
    /// Ledges of rock where the age's shore runs rocky, in broken clumps of uneven height rather than a row, with boulders
    /// lying at the water between them.
    /// </summary>
    private void Cliffs()
    {
        ShoreEdge edge = island.Coast.Edge;
        Prop[] stacks = [.. Enumerable.Range(0, 4).Select(i => Rocks.Stack(palette.Rock, i < 2 ? palette.Grass : palette.Rock, i))];
        foreach (Vector2 point in island.Coast.Rings.SelectMany(ring => ring))
        {
            float strength = theme.Cliffs - 0.5f + (Patch(point, 22, 1) * 0.9f) + (Ramp.Linear(-60, -120, point.Y) * 0.3f);
            strength *= edge.Rocky > 0 ? island.Coast.RockAt(point) : 1;
            Vector2 spot = point + Flat(dice.InDisc(1.8f));
            float scale = Math.Min(1.5f, 0.35f + (strength * dice.Range(0.4f, 2.2f)));
            bool gap = Patch(point, 6, 11) < -0.2f || dice.Chance(0.25f);
            if (strength > 0 && !gap && IsFreeShore(spot, 2.5f + (2 * scale)) && island.Coast.Inland(spot) < 2.5f
                && garden.HasRoom(spot, scale))
            {
                Place foot = new(new Vector3(spot.X, CampLayout.SeaLevel, spot.Y), Turn());
                garden.Put(new Planted(dice.Pick(stacks), foot, scale));
            }
        }

        Prop[] boulders = [.. Enumerable.Range(0, 3).Select(i => Rocks.Boulder(edge.Rock, i))];
        foreach (Vector2 point in edge.Boulders > 0 ? island.Coast.Inset(0.3f) : [])
        {
            Vector2 spot = point + Flat(dice.InDisc(1.2f));
            float scale = dice.Range(0.45f, 1.1f);
            if (island.Coast.RockAt(point) > 0.5f && dice.Chance(edge.Boulders) && IsFreeShore(spot, 1.6f)
                && garden.HasRoom(spot, scale))
            {
                Place foot = new(new Vector3(spot.X, CampLayout.SeaLevel - 0.3f, spot.Y), Turn());
                garden.Put(new Planted(dice.Pick(boulders), foot, scale));
            }
        }
    }
}
