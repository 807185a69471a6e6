/*
 * Builds the headquarters from a mesh looked up by age and marks its footprint for walkers,
 * leaving the tap handling to whoever receives the returned node.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Plaza;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Services;

/// <summary>The headquarters, where the permanent upgrades are bought.</summary>
public static class HeadquartersBuilding
{
    private static readonly Plot Site = CampLayout.Headquarters;
    private static readonly PerAge<Mesh> Cache = new(age => new HeadquartersShapes(Palette.OfAge(age)).Hall().ToMesh());

    public static void Prepare(int age) => _ = Cache[age];

    /// <summary>Adds the building, and returns the object that carries its tap box.</summary>
    public static Node AddTo(Node scene, int age)
    {
        Node root = scene.AddHouse(Site, "Headquarters", Cache[age], lampsAt: 6);
        // Centred at half its height, the box stands on the ground and reaches up to 11.
        root.Attach(new BoxCollider
        {
            Centre = new(0, 5.5f, 0.5f),
            Size = new(HeadquartersShapes.Width + 1, 11, HeadquartersShapes.Depth + 2),
        });
        return root;
    }

    /// <summary>
    /// The shift of 0.6 puts nearly all the margin at the front: 1.3 beyond the hall's depth there,
    /// against 0.1 at the back.
    /// </summary>
    public static void AddFootprints(NavArea ground) =>
        ground.Obstacles.Add(Site.Place.Rectangle(HeadquartersShapes.Width + 1.2f, HeadquartersShapes.Depth + 1.4f, z: 0.6f));
}
