using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Game.Core.Timers;
using Quarrow.Game.Core.Visitors;

namespace Quarrow.Game.Core.Economy;

/// <summary>Grants the rewards that the game offers for watching an advertisement, from its panel or at once.</summary>
public sealed partial class RewardAdsManager : Component
{
    private const float GrantedSeconds = 0.15f;
    private const float GiftDelaySeconds = 30;
    private const float JustBeforeDawn = GameManager.DayLength - 4;

    /// <summary>A reward has just been granted, which blocks another.</summary>
    private bool odulverildi;

    /// <summary>The timer to take ten minutes off.</summary>
    private WallClockLocker? _locker10min;

    /// <summary>The reward manager of the camp.</summary>
    public static RewardAdsManager Instance => Engine.Stage.Running<RewardAdsManager>()[0];

    /// <summary>The offer to grant next.</summary>
    public RewardOffer RewardNum { get; private set; }

    /// <summary>The VIP visitor.</summary>
    public required VipMusteri _vipmusteri { get; init; }

    /// <summary>The offline earnings.</summary>
    public required OfflineEarnings _offlinearnings { get; init; }

    /// <summary>The timed cash gift.</summary>
    public required OdulluGecisReklami _gecisreklam { get; init; }

    /// <summary>The boosters.</summary>
    public required PowerUpTimers Boosters { get; init; }

    /// <summary>Takes ten minutes off a running timer. The page that asked stays open.</summary>
    public static void OfferTenMinutesOff(WallClockLocker timer)
    {
        Instance._locker10min = timer;
        Instance.ShowRewardedVideoButtonClicked(timer is CadirLocker ? RewardOffer.TentTimer : RewardOffer.StationTimer);
    }

    /// <summary>Grants an offer that the player has accepted with a button.</summary>
    public void ShowRewardedVideoButtonClicked(RewardOffer offer)
    {
        RewardNum = offer;
        Engine.Services.Advertising.ShowRewarded(Oduller);
        SoundManager.Click();
    }

    /// <summary>Grants the timed gift, even straight after another reward.</summary>
    public void ShowKisaRewardShort()
    {
        (RewardNum, odulverildi) = (RewardOffer.Gift, false);
        Engine.Services.Advertising.ShowRewarded(Oduller);
    }

    private static void SkipTheNight()
    {
        // The day goes on behind the panel, and once it has dawned there is no night left to skip.
        if (GameManager.GeceGunduz is DayPhase.Evening or DayPhase.Night)
        {
            OfflineEarnings.reklamizlendi = true;
            SoundManager.instance.CashSound(SoundManager._cashEarned);
            (GameManager.GeceGunduz, GameManager.GunSaat) = (DayPhase.Night, Math.Max(GameManager.GunSaat, JustBeforeDawn));
            OfflineEarnings.CountFromNow();
        }
    }

    /// <summary>The grant.</summary>
    private void Oduller()
    {
        if (!odulverildi)
        {
            odulverildi = true;
            Grant();
            After(GrantedSeconds, () => odulverildi = false);
        }

        CameraHandler.cameramovetimer = 0;
        _gecisreklam.timershow -= GiftDelaySeconds;
    }

    private void Grant()
    {
        switch (RewardNum)
        {
            case RewardOffer.JetSkis: SendJetSkis(); break;
            case RewardOffer.Vip: PayVipGift(); break;
            case RewardOffer.Speed: Boosters.StartSpeed(); break;
            case RewardOffer.DoubleOffline: _offlinearnings.PayDouble(); break;
            case RewardOffer.Earn: Boosters.StartEarn(); break;
            case RewardOffer.NightSkip: SkipTheNight(); break;
            case RewardOffer.TentTimer or RewardOffer.StationTimer: _locker10min?.OdulVer(); break;
            case RewardOffer.Gift: _gecisreklam.Odulver(); break;
        }
    }

    private void SendJetSkis()
    {
        GemiManager.Instance.MaksimumMusteri = Gemiinsansayisi;
        GemiManager.Instance.Reklamizlendi();
    }

    private void PayVipGift()
    {
        if (_vipmusteri.BringsCrystals)
        {
            Wallet.AddCrystals(VipRewardCrystal);
            TopCanvas.CrystalEffectGoster();
            SoundManager.instance.CashSound(SoundManager._jetonEarned);
        }
        else
        {
            Wallet.Earn(VipRewardCash);
            Wallet.SaveEarnings();
            TopCanvas.CashEffectGoster();
        }

        _vipmusteri._vipgeziyor();
    }
}
