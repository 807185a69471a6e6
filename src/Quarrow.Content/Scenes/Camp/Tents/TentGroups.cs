/*
 * Turns the layout's tent groups into nodes with their game rules, and marks the ground that they
 * block for walkers. AddTo builds the groups in layout order, and Build gives each its pier,
 * tents, fire and locked look before AddTo links it to the group before. Tents, fire and harbour
 * dressing hang below the Area node, while the pier and the wilderness hang beside it.
 * AddFootprints reads the same layout and needs no nodes, so it does not depend on AddTo.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Effects;
using Quarrow.Content.Models.Buildings;
using Quarrow.Game.Core.Tents;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Scenes.Camp.Pieces;

namespace Quarrow.Content.Scenes.Camp.Tents;

/// <summary>Builds the six tent groups, each with its campfire and its pier.</summary>
public static class TentGroups
{
    /// <summary>
    /// Asks for the meshes only to have them cached by the time AddTo needs them.
    /// </summary>
    public static void Prepare(int age) => TentGroupMeshes.Of(age);

    /// <summary>Adds the groups, of which the first is open and each opens the next.</summary>
    public static IReadOnlyList<CadirGroup> AddTo(Node scene, int age, CadirUpgradeCanvas page)
    {
        List<CadirGroup> groups = [];
        foreach ((TentGroupPlot plot, TentGroupMeshes meshes) in CampLayout.TentGroups.Zip(TentGroupMeshes.Of(age)))
        {
            CadirGroup group = Build(groups.LastOrDefault(), plot, meshes, page);
            // The link must be made before the new group joins the list, since LastOrDefault would
            // then return the group itself. The first group has no predecessor, so nothing is
            // linked.
            groups.LastOrDefault()?.sonrakiBolumCadirArea = group;
            groups.Add(group);
            scene.Add(group.Node);
        }

        return groups;
    }

    public static void AddFootprints(NavArea ground)
    {
        foreach (TentGroupPlot plot in CampLayout.TentGroups)
        {
            ground.Obstacles.Add(plot.Place.Circle(TentGroupPlot.FireRadius));
            for (int slot = 0; slot < CadirGroup.SlotCount; slot++)
            {
                TentSlots.AddFootprints(ground, plot, slot);
            }
        }
    }

    private static CadirGroup Build(CadirGroup? previous, TentGroupPlot plot, TentGroupMeshes meshes, CadirUpgradeCanvas page)
    {
        // Without a predecessor this is 0 + 1, so the first group is number 1, the only one that
        // starts with tiklanabilir true.
        int number = (previous?.CadirNumarasi ?? 0) + 1;
        Node root = plot.Place.ToNode($"CadirGroup{number}");
        Node area = root.Add(new Node("Area"));
        // The layout gives the pier in the scene's coordinates. Below root it must be relative to
        // the group, or the group's own place would be applied twice.
        Place quay = plot.Place.ToLocal(plot.Pier);
        Node pier = root.Add(quay.ToNode("Iskele"));
        pier.Attach(new Model(meshes.Pier) { Still = true });
        foreach (Place mooring in TentGroupPlot.Moorings)
        {
            pier.Add(mooring.ToNode("Mooring"));
        }

        CadirGroup group = new()
        {
            CadirNumarasi = number,
            tiklanabilir = number == 1,
            TapBox = root.Attach(new BoxCollider { Centre = new(0, 2.5f, -5), Size = new(plot.Plot.Width, 5, plot.Plot.Depth) }),
            _cadirUpgradeCanvas = page,
            _myCameraPosition = CampLayout.CameraPointFor(plot.Place.Position + new Vector3(0, 0, -6.5f)),
            _iskele = pier,
            _LimanAcilacak = area.Add(new Node("Dressing") { Still(meshes.Hearth, "Hearth"), Harbour(quay, meshes) }),
            _atescukur = area.Add(Campfire(meshes)),
            ForSale = area.Add(Still(meshes.ForSale, "ForSale")),
            Area = area,
            LockedLook = root.Add(Wilderness(meshes, previous)),
        };
        group.Cadirs.AddRange(Enumerable.Range(0, CadirGroup.SlotCount).Select(slot => TentSlots.AddTo(area, slot, meshes)));
        return root.Attach(group);
    }

    /// <summary>Thickets where tents and fire will be, and nobody walks anyway. Only the next to open has a padlock.</summary>
    private static Node Wilderness(TentGroupMeshes meshes, CadirGroup? previous)
    {
        Node wilderness = Still(meshes.Clearing, "Wilderness");
        foreach ((Place tent, Mesh thicket) in TentGroupPlot.Tents.Zip(meshes.Thickets))
        {
            wilderness.Add(At(tent.Position, new Model(thicket) { Still = true }));
        }

        Node padlock = wilderness.Add(Still(meshes.Padlock));
        Node overgrowth = wilderness.Add(Still(meshes.Thickets[1]));
        // The inner assignment shows the padlock while the previous group's Area is active, and
        // the overgrowth gets the opposite, so just one of them stands in the middle. Group 3 is
        // overgrown until group 2's Area is active and then has the padlock; group 1 has no
        // predecessor and stays overgrown.
        wilderness.Attach(new EachPicture(() => overgrowth.Active = !(padlock.Active = previous is { Area.Active: true })));
        return wilderness;
    }

    private static Node Harbour(Place quay, TentGroupMeshes meshes)
    {
        Node harbour = quay.ToNode("Harbour");
        harbour.Attach(new Model(meshes.Harbour) { Still = true });
        foreach (Vector3 lamp in HarbourShapes.Lamps)
        {
            harbour.Add(At(lamp, new Lamp { Range = 13, Strength = 1.1f }));
        }

        return harbour;
    }

    /// <summary>
    /// The burning part only: the hearth belongs to the Dressing node, so that fire and hearth can
    /// be shown apart.
    /// </summary>
    private static Node Campfire(TentGroupMeshes meshes) => new("Campfire")
    {
        new Model(meshes.Embers) { Shading = Shading.Unlit, CastsShadow = false },
        At(new(0, 0.7f, 0), new ParticleEmitter(EffectStyles.Flames)),
        At(new(0, 1.5f, 0), new ParticleEmitter(EffectStyles.Sparks)),
        At(new(0, 3.6f, 0), new ParticleEmitter(EffectStyles.Smoke)),
        At(new(0, 2, 0), new Lamp { Colour = Colour.Hex(0xFF9C48), Range = 19, Strength = 1.5f }),
    };
}
