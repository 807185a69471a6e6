using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;

namespace Quarrow.Game.Services.Restaurant;

/// <summary>The restaurant's model: chefs, tables and the variety of its menu, which is its level.</summary>
/// <param name="baslatildigi_ilkSaniye">The base seconds of one meal.</param>
public sealed class Restoran(float baslatildigi_ilkSaniye) : HizmetlerParent(ServiceKind.Restaurant(baslatildigi_ilkSaniye))
{
    /// <summary>Bool: exists once the hint has been shown.</summary>
    public const string GuideShownKey = "restoranguidebool";

    /// <summary>The chairs at each table.</summary>
    public const int SeatsPerTable = 4;

    private const double GuideMoney = 1000;
    private const float GuideSeconds = 10;

    /// <summary>The seconds since the hint was last considered.</summary>
    private float timerguide;

    /// <summary>The five tables, in the order of buying. Each holds its <see cref="DiningChair"/>s.</summary>
    public required IReadOnlyList<Node> _Masalar { get; init; }

    /// <summary>The services menu.</summary>
    public required HizmetlerMenu hizmetlerui { get; init; }

    /// <summary>The hint that points a new player here. It carries a <see cref="PopUp"/>.</summary>
    public Node? RestoranGuide { get; set; }

    /// <summary>The marker over the building, which a tap hides.</summary>
    public Node? morguide { get; set; }

    /// <summary>The variety level.</summary>
    public int Cesitlilik => Level;

    /// <summary>The tables bought.</summary>
    public int MasaSayisi { get; private set; }

    /// <summary>The chefs hired.</summary>
    public int CalisanSayisi { get; private set; }

    /// <summary>Counts and stores one more chef, who has been paid for.</summary>
    public void AddChef()
    {
        Engine.Save.SetInt(SaveKeys.RestaurantChefs, ++CalisanSayisi);
        Wallet.SaveReputation();
    }

    /// <summary>Counts, stores and shows one more table, which has been paid for.</summary>
    public void AddTable()
    {
        Engine.Save.SetInt(SaveKeys.RestaurantTables, ++MasaSayisi);
        Wallet.SaveReputation();
        MasalariAyarla();
    }

    /// <summary>Answers a tap on the building by opening its tab of the services menu.</summary>
    public void Tapped() => Run(hizmetlerui.AnswerTap(ServiceTab.Restaurant, marker: morguide, waitsAfterPages: false));

    /// <inheritdoc/>
    public override void RaiseLevel()
    {
        base.RaiseLevel();
        Engine.Save.SetInt(SaveKeys.RestaurantProcess, Engine.Save.GetInt(SaveKeys.RestaurantProcess) + 1);
        Wallet.SaveReputation();
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        base.OnCreate();
        (MasaSayisi, CalisanSayisi) = (Engine.Save.GetInt(SaveKeys.RestaurantTables, 1), Engine.Save.GetInt(SaveKeys.RestaurantChefs));
        MasalariAyarla();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (CalisanSayisi > 0 || (timerguide += Engine.DeltaTime) <= GuideSeconds)
        {
            return;
        }

        timerguide = 0;
        if (GameManager.Para > GuideMoney && GameManager.CamasirSayisi > 0 && CameraHandler.cameramovetimer > 0.2f)
        {
            BuildingHint.ShowOnce(RestoranGuide, GuideShownKey);
        }
    }

    /// <summary>Shows the tables that are bought.</summary>
    private void MasalariAyarla()
    {
        for (int i = 0; i < _Masalar.Count; i++)
        {
            _Masalar[i].Active = i < MasaSayisi;
        }
    }
}
