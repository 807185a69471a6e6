using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell;

/// <summary>The main screen's offers: each icon turns up on its own timer, and opens the reward panel.</summary>
public sealed class OfferIcons : Component
{
    private const float NightSkipClock = 159;

    /// <summary>Seconds towards the next showing of the jet-ski offer.</summary>
    private float timerforship = -40;

    /// <summary>Seconds towards the next showing of the speed offer.</summary>
    private float timerforspeed = -20;

    /// <summary>Seconds towards the next showing of the earn offer.</summary>
    private float timerforcash = -10;

    /// <summary>The night skip has been offered today.</summary>
    private bool sunsagiconbool;

    /// <summary>The icon of the jet-ski wave.</summary>
    public required Button _shipsagicon { get; init; }

    /// <summary>The icon of the speed booster.</summary>
    public required Button _speedsagicon { get; init; }

    /// <summary>The icon of the earn booster.</summary>
    public required Button _cashsagicon { get; init; }

    /// <summary>The icon of the night skip.</summary>
    public required Button _sunsagicon { get; init; }

    /// <summary>The spin button, which <see cref="PowerUpTimers"/> shows.</summary>
    public required Button _spinsagicon { get; init; }

    /// <summary>The spin page.</summary>
    public required PopUp _spinpage { get; init; }

    /// <summary>The spin page's button, which leads to the speed offer.</summary>
    public required Button SpinOfferButton { get; init; }

    /// <summary>Offers the jet-ski wave.</summary>
    public void OpenShip() => Open(RewardOffer.JetSkis, _shipsagicon, () => timerforship = -70);

    /// <summary>Offers the speed booster.</summary>
    public void OpenSpeedads() => Open(RewardOffer.Speed, _speedsagicon, DelaySpeed);

    /// <summary>Offers the earn booster.</summary>
    public void OpenCashAds() => Open(RewardOffer.Earn, _cashsagicon, () => timerforcash = -50);

    /// <summary>Offers the night skip.</summary>
    public void OpenGeceAds() => Open(RewardOffer.NightSkip, _sunsagicon);

    /// <summary>Opens the spin page. Unlike the offers, it does so over a building's page too.</summary>
    public void OpenSpin()
    {
        _spinsagicon.Hide();
        MainPageButtonsVb.Present(_spinpage);
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        _shipsagicon.Clicked += OpenShip;
        _speedsagicon.Clicked += OpenSpeedads;
        _cashsagicon.Clicked += OpenCashAds;
        _sunsagicon.Clicked += OpenGeceAds;
        _spinsagicon.Clicked += OpenSpin;
        SpinOfferButton.Clicked += LeaveSpinForSpeed;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        // A running booster is not offered again, not even from the spin page.
        SpinOfferButton.Interactable = GameManager.BoosterProccess == 1;
        Advance(ref timerforship, 125, _shipsagicon, !_shipsagicon.Active);
        Advance(ref timerforspeed, 85, _speedsagicon, !_spinsagicon.Active && GameManager.BoosterProccess == 1);
        Advance(ref timerforcash, 125, _cashsagicon, !_cashsagicon.Active && GameManager.KazancBooster == 1);

        DayPhase phase = GameManager.GeceGunduz;
        if (GameManager.GunSaat > NightSkipClock && phase != DayPhase.Night && !sunsagiconbool)
        {
            _sunsagicon.Active = sunsagiconbool = true;
        }
        else if (phase is not (DayPhase.Evening or DayPhase.Night))
        {
            _sunsagicon.Hide();
        }

        sunsagiconbool &= phase != DayPhase.Day;
    }

    private static void Advance(ref float timer, float interval, Node icon, bool mayShow)
    {
        if ((timer += Engine.DeltaTime) > interval && mayShow && GameManager.TutorialDone)
        {
            (icon.Active, timer) = (true, 0);
        }
    }

    private static void Open(RewardOffer offer, Node icon, Action? delayNext = null)
    {
        if (!GameManager.PageAcildi)
        {
            delayNext?.Invoke();
            Present(offer, icon);
        }
    }

    private static void Present(RewardOffer offer, Node icon)
    {
        icon.Hide();
        RewardAdsManager.Instance.Offer(offer);
        MainPageButtonsVb.Present(RewardAdsManager.Instance.Panel);
    }

    private void DelaySpeed() => timerforspeed = -80;

    private void LeaveSpinForSpeed()
    {
        if (_spinpage.IsOpen && GameManager.BoosterProccess == 1)
        {
            _spinpage.Node.Hide();
            DelaySpeed();
            Present(RewardOffer.Speed, _speedsagicon);
        }
    }
}
