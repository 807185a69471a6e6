using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.Timers;

namespace Quarrow.Game.Core.Economy;

/// <summary>Grants the rewards that the game offers for watching an advertisement.</summary>
public static class RewardAdsManager
{
    /// <summary>Takes ten minutes off a running timer. The page that asked stays open.</summary>
    public static void OfferTenMinutesOff(WallClockLocker timer)
    {
        Engine.Services.Advertising.ShowRewarded(timer.OdulVer);
        CameraHandler.cameramovetimer = 0;
        SoundManager.instance.RandomizeSfx(SoundManager._click);
    }
}
