/*
 * Puts the guide's parts into a finished camp and wires them to the screen, the service pages and
 * the buildings. Add starts with the tutorial, then gives each paying service its upgrade hint,
 * and after the first age adds a welcome pop-up. Markers hang on the buildings' tap boxes, which
 * are reached through the pages of the services menu, so the buildings, their pages and the menu's
 * tabs must exist before Add is called.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Buildings;
using Quarrow.Content.Pages.Guide;
using Quarrow.Content.Pages.Hud;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Game.Localisation;
using Quarrow.Game.Services;
using Quarrow.Game.Services.Cleaning;
using Quarrow.Game.Services.Laundry;
using Quarrow.Game.Services.Restaurant;
using Quarrow.Game.Shell;
using Quarrow.Game.Shell.Guide;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Scenes.Camp;

/// <summary>Everything that shows a new player round: the tutorial, the assistant's later pop-ups and the upgrade hints.</summary>
/// <param name="scene">The camp, with its tent groups and service buildings already in it.</param>
/// <param name="screen">The main screen.</param>
/// <param name="pages">The buildings' pages.</param>
internal sealed class CampGuide(Node scene, MainScreen screen, BuildingPages pages)
{
    private static readonly Vector3 OverTheRoof = new(0, 11, -1);

    /// <summary>
    /// The order matters: it becomes the order of AnaGuides. Each entry picks its text from a Lang
    /// instead of holding a fixed string.
    /// </summary>
    private static readonly Func<Lang, string>[] Speeches =
    [
        words => words.guidetext1, words => words.guidetext2, words => words.guidetext3, words => words.guidetext4,
        words => words.guidetext5, words => words.guidetext6, words => words.guidetext7,
    ];

    private HizmetlerMenu Menu => pages.Services.Menu;

    public void Add(int age, CadirGroup firstGroup, NameSign sign)
    {
        AddTutorial(firstGroup, sign);
        // The hand is a child of the Quests button, so it stays with the button wherever the
        // layout puts it.
        screen.Buttons.questguidehand = screen.Buttons.ButtonOf(MainPage.Quests)
            .Add(new PointingHand(70) { Anchor = Anchor.Top, Margin = new Insets(0, 10, 0, 0) });
        // OfType passes over pages of other kinds, which have no _hizmet or LevelOffer for the
        // hint to use.
        foreach (PayingServicePage page in Menu.Tabs.Values.Select(tab => tab.Page).OfType<PayingServicePage>())
        {
            AddUpgradeHint(page);
        }

        if (age > Ages.First)
        {
            Node welcome = scene.Add(new Node("Welcome"));
            welcome.Attach(new GuideHolsgedin2(
                AssistantScreen.AddPopUp(welcome, screen.bottomarea, AssistantPose.Waving, words => words.guidetext13).Page));
        }
    }

    /// <summary>
    /// The cleaning page keeps its building in _merkez, the paying pages in _hizmet. A page of any
    /// other type fails at the cast, so a new kind of page needs its own case here.
    /// </summary>
    private static BoxCollider TapBoxOf(ServicePage page) =>
        (page is TemizlikUi cleaning ? cleaning._merkez.Node : ((PayingServicePage)page)._hizmet.Node).Get<BoxCollider>();

    /// <summary>
    /// Ties one service to two pointers: a reminder above its building and a hand on the button
    /// that offers the next level. The component sits on the building's own node, beside the tap
    /// box.
    /// </summary>
    private static void AddUpgradeHint(PayingServicePage page) => page._hizmet.Node.Attach(new hizmetlerilkLevelGuide
    {
        _hizmet = page._hizmet,
        TapBox = TapBoxOf(page),
        _kucuktiklama = BuildingMarker.Reminder(TapBoxOf(page), OverTheRoof),
        _uiGuidesi = PointingHand.At(page.LevelOffer.Button, size: 64),
    });

    /// <summary>
    /// Naming and the guide need each other. The page is made first because the guide takes its
    /// dialog, and LeadTo closes the circle once the guide exists.
    /// </summary>
    private void AddTutorial(CadirGroup firstGroup, NameSign sign)
    {
        Node root = scene.Add(new Node("Guide"));
        NamePage naming = new(root);
        AssistantScreen assistant = root.Add(new AssistantScreen(AssistantPose.Waving));
        // Unlike the markers made by Marker, this one is shown at once, as the tutorial's tent
        // comes first.
        Node tentMarker = BuildingMarker.Invitation(firstGroup.TapBox, Icons.Tent, new Vector3(0, 5, -8));
        tentMarker.Attach(new ilkCadirGuideMor(firstGroup));
        tentMarker.Show();

        // The first boat gets a node of its own at BoatSpawns[0], turned by 180 to face the land.
        // The restaurant's and laundry's pop-ups and markers are made here too, and handed on to
        // their buildings below.
        GuideManagerKamp guide = root.Attach(new GuideManagerKamp
        {
            AnaGuideParent = assistant.Attach(new PopUp { _animUi = assistant.Motion }),
            AnaGuides = [.. Speeches.Select(assistant.AddSpeech)],
            newguy = assistant.Poses,
            _nameArea = naming.Dialog,
            bottomarea = screen.bottomarea,
            toparea = screen.toparea,
            HizmetlericonLockerBtns = Lessons.TabCover(pages.Services),
            FirstBoatStart = root.Add(new Place(CampLayout.Shore.BoatSpawns[0], 180).ToNode("First boat")),
            Tent = Lessons.FirstTent(pages.Tents, tentMarker),
            Entrance = Lessons.Training(PageOf(ServiceTab.Entrance), Menu.Sheet, Marker(ServiceTab.Entrance, Icons.Desk)),
            Cleaning = Lessons.Training(PageOf(ServiceTab.Cleaning), Menu.Sheet, Marker(ServiceTab.Cleaning, Icons.Cleaning)),
            Wc = Lessons.FirstUnit(PageOf(ServiceTab.Wc), Menu.Sheet, Marker(ServiceTab.Wc, Icons.Wc)),
            RestoranGuideUi = PopUp(AssistantPose.Explaining, words => words.guidetext9),
            restoranMor = Marker(ServiceTab.Restaurant, Icons.Food),
            CamasirHaneGuideUi = PopUp(AssistantPose.Wondering, words => words.guidetext10),
            camasirhaneMor = Marker(ServiceTab.Laundry, Icons.Laundry),
            HizmetGuideUi = PopUp(AssistantPose.Cheering, words => words.guidetext12),
        });
        naming.LeadTo(guide, sign.Write);

        firstGroup.CadirGuide = PopUp(AssistantPose.Announcing, words => words.guidetext8).Node;
        // The building's component is on the node that carries its tap box. It receives the same
        // pop-up and marker that the guide holds, so both sides act on one object; this has to
        // follow the making of the guide.
        Restoran restaurant = TapBoxOf(PageOf(ServiceTab.Restaurant)).Node.Get<Restoran>();
        (restaurant.RestoranGuide, restaurant.morguide) = (guide.RestoranGuideUi.Node, guide.restoranMor);
        CamasirAyarlayici laundry = TapBoxOf(PageOf(ServiceTab.Laundry)).Node.Get<CamasirAyarlayici>();
        (laundry.CamasirGuide, laundry.morguide) = (guide.CamasirHaneGuideUi.Node, guide.camasirhaneMor);

        // Every pop-up goes under the tutorial's root and is given the main screen's bottom area.
        // The type PopUp attached above is something else with the same name.
        GuideBottomCloser PopUp(AssistantPose pose, Func<Lang, string> speech) =>
            AssistantScreen.AddPopUp(root, screen.bottomarea, pose, speech);
    }

    private ServicePage PageOf(ServiceTab tab) => Menu.Tabs[tab].Page;

    /// <summary>
    /// Call it once for each tab: every call makes another marker and attaches another WhenShown to
    /// the page.
    /// </summary>
    private Node Marker(ServiceTab tab, Icon icon)
    {
        Node marker = BuildingMarker.Invitation(TapBoxOf(PageOf(tab)), icon, OverTheRoof);

        // Also for a player who gets there by the menu's tabs.
        PageOf(tab).Node.Attach(new WhenShown(marker.Hide));
        return marker;
    }
}
