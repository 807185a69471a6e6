using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.Upgrades;

namespace Quarrow.Game.Services;

/// <summary>The services menu: one tab for each service building. Purchases store themselves, so leaving a tab loses nothing.</summary>
public sealed class HizmetlerMenu : Component
{
    // By tab.
    private static readonly Vector3[] CameraTargets =
    [
        new(0, 93, 110),
        new(13.95f, 104.45f, 107.15f),
        new(21.01f, 86.75f, 116.29f),
        new(-10.75f, 95.21f, 94.89f),
        new(-20.5f, 91.17f, 111.87f),
    ];

    private readonly Dictionary<ServiceTab, MenuTab> tabs = [];

    /// <summary>The sheet around the menu, with its close button and the events of its closing.</summary>
    public required BuildingSheet Sheet { get; init; }

    /// <summary>The tabs that the menu has.</summary>
    public IReadOnlyDictionary<ServiceTab, MenuTab> Tabs => tabs;

    /// <summary>Gives the menu a tab.</summary>
    public void AddTab(ServiceTab service, MenuTab tab)
    {
        tabs.Add(service, tab);
        tab.Page.Node.Hide();
        tab.Button.Clicked += () => Open(service);
    }

    /// <summary>Opens the menu on the entrance's tab.</summary>
    public void GirisClicked() => Open(ServiceTab.Entrance);

    /// <summary>Opens the menu on a tab, or switches to it, and sends the camera to its building.</summary>
    public void Open(ServiceTab service)
    {
        CameraHandler.gidilecekCameraPos = CameraTargets[(int)service];
        foreach ((ServiceTab other, MenuTab tab) in tabs)
        {
            tab.Show(selected: other == service);
        }

        Sheet.Open();
    }

    /// <summary>Closes the menu.</summary>
    public void Cikis() => Sheet.Close();
}
