/*
 * Builds the restaurant with its counters, chefs and queue, together with the terrace where its
 * meals are eaten. AddTo works in a fixed order: the terrace first, since the Restoran needs its
 * tables, then the Restoran, since each counter refers to it. The counters also receive the
 * terrace's root. Taps on the house and on the terrace go to the same Restoran, which is returned
 * for the menu tab.
 */
using Quarrow.Content.Effects;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Content.Models.Plaza;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Content.Tuning;
using Quarrow.Game.Core.State;
using Quarrow.Game.Services;
using Quarrow.Game.Services.Restaurant;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Services;

/// <summary>The restaurant: five counters with their chefs, the queue's court, and the terrace beside it.</summary>
internal static class RestaurantBuilding
{
    /// <summary>
    /// Half the counter's depth plus room for a body. The chef stands this far behind the counter's
    /// middle, and the guest about as far in front of it.
    /// </summary>
    private const float ArmsLength = (CounterShapes.Depth / 2) + 0.95f;

    private static readonly Plot Site = CampLayout.Restaurant.Building;
    private static readonly QueueCourt Court = new(CampLayout.Restaurant, RestoranCalistir.QueueLength, Side: 1);
    /// <summary>
    /// Centres at X 0, -3.6, 3.6, -7.2 and 7.2, in the order in which the units are numbered.
    /// </summary>
    private static readonly Place[] Counters = HouseParts.Bays(3.6f, 0.35f);
    private static readonly PerAge<Meshes> Cache = new(age => new Meshes(Palette.OfAge(age)));

    public static void Prepare(int age) => _ = Cache[age];

    public static Restoran AddTo(Node scene, int age, HizmetlerMenu menu)
    {
        Meshes meshes = Cache[age];
        Node root = scene.AddHouse(Site, ServiceKeys.Restaurant.Name, meshes.House);
        root.AddEmitter(RestaurantShapes.ChimneyTop, EffectStyles.Steam);
        // The terrace is added to the scene and not to the restaurant's root, because it has a
        // plot of its own.
        DiningTerrace terrace = new(scene, age);
        Restoran restaurant = root.Attach(new Restoran(ServiceTuning.MealSeconds)
        {
            _Masalar = terrace.Tables,
            hizmetlerui = menu,
        });
        // The RestoranCalistir sits on the arrival node itself, so its own position is the middle
        // of the court. The queue spots are still children of the root, because Court gives them
        // in the house's space.
        root.Add(new Node("Arrival") { LocalPosition = Court.Middle }).Attach(new RestoranCalistir
        {
            _parent = restaurant,
            Units = [.. Counters.Select((_, number) => AddCounter(root, number, restaurant, terrace.Root, meshes))],
            siralar = root.AddSpots(Court.Spots),
        });
        root.AddTapBox(Site).Tapped += restaurant.Tapped;
        terrace.TapBox.Tapped += restaurant.Tapped;
        return restaurant;
    }

    /// <summary>
    /// Guests stand at Z 1.4 plus half a counter's depth (0.35 + 0.95 + 0.1), in front of this edge
    /// at 1.5 for any counter deeper than 0.2.
    /// </summary>
    public static void AddFootprints(NavArea ground) =>
        ground.Obstacles.Add(Site.Footprint(RestaurantShapes.Width + 0.4f, front: 1.5f));

    private static CookingCounter AddCounter(Node root, int number, Restoran restaurant, Node terrace, Meshes meshes)
    {
        Node unit = root.Add(Counters[number].ToNode("Counter"));
        // Negative Z is the house's side, so the chef works between the house and the counter.
        unit.Add(new Chef(number) { LocalPosition = new(0, 0, -ArmsLength) });
        unit.AddEmitter(CounterShapes.PotTop, EffectStyles.Steam);
        // One unit behind the chef, so the bar belongs to the cook and not to the waiting guest.
        WorldBar bar = unit.AddBar(new(0, 0, -ArmsLength - 1), Hue.Orange);
        // The tiers' radius of 1.8 is half the spacing of 3.6, so neighbouring counters just meet.
        return unit.Attach(new CookingCounter
        {
            Hizmet = restaurant,
            _beklemealani = unit.Add(Place.Local(0.8f, ArmsLength + 0.1f, 205).ToNode("Place")),
            sliderparent = bar,
            _sliderkasa = bar.Bar,
            _casheff = unit.AddEmitter(new(0, 2.5f, 0), EffectStyles.Cash),
            _temizlik = unit.AddDirt(new(0, 0, 2.4f)),
            _YemekleBeklemeAlani = terrace,
            Modeller = unit.AddTiers(meshes.Tiers, radius: 1.8f),
            Placeholder = root.AddStill(Counters[number], meshes.Placeholders[number], "Placeholder"),
        });
    }

    private sealed class Meshes(Palette palette)
    {
        /// <summary>
        /// House and queue dots form one mesh, drawn at the house's place; the dots come from the
        /// same spots that AddTo turns into nodes.
        /// </summary>
        public Mesh House { get; } = (new RestaurantShapes(palette).House() + Court.Paving(Trimmings.Coral)).ToMesh();

        public Mesh[] Tiers { get; } = [.. new CounterShapes(palette).Tiers.Select(tier => tier.ToMesh())];

        public Mesh[] Placeholders { get; } =
            [.. Counters.Select((_, number) => new RestaurantShapes(palette).Placeholder(number).ToMesh())];
    }
}
