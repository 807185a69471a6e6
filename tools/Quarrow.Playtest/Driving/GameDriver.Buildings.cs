using Quarrow.Game.Core.Tents;
using Quarrow.Game.Services;
using Quarrow.Game.Services.Entrance;
using Quarrow.Platform.Physics;

namespace Quarrow.Playtest.Driving;

// Finding buildings and tapping them. Each tap returns the page that it should have opened.
public sealed partial class GameDriver
{
    public CadirGroup Group(int number) => All<CadirGroup>().Single(group => group.CadirNumarasi == number);

    public CadirUpgradeCanvas TapGroup(int number) => TapFor<CadirUpgradeCanvas>(Group(number).TapBox);

    public GirisKasaUi TapEntrance() => TapFor<GirisKasaUi>(One<GirisMerkezN>().Node.Get<BoxCollider>());

    /// <summary>Clicks a tab of the services menu, which is open.</summary>
    public ServicePage SwitchTo(ServiceTab service)
    {
        MenuTab tab = One<HizmetlerMenu>().Tabs[service];
        Click(tab.Button);
        Play(SpringSeconds);
        return tab.Page;
    }

    private T TapFor<T>(BoxCollider building)
    {
        Tap(building.WorldCentre);
        Play(SpringSeconds);
        return One<T>();
    }
}
