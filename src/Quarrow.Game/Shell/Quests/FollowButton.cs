using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell.Quests;

/// <summary>A button of the quests page that opens one of the maker's outside pages, and pays for that once.</summary>
/// <param name="Button">The button.</param>
/// <param name="Locker">Covers it while its reward is pending.</param>
public sealed record FollowButton(Button Button, Node Locker)
{
    /// <summary>The reward.</summary>
    public const int Crystals = 50;

    private const float SecondsToReward = 3;

    private bool clicked;
    private float timer;

    /// <summary>Pays the reward of a follow key, unless the save has had it.</summary>
    public static void PayOnce(string key)
    {
        if (!Engine.Save.Has(key))
        {
            Wallet.AddCrystals(Crystals);
            Engine.Save.SetInt(key, 1);
        }
    }

    internal void Follow(string address)
    {
        OutsideLink.Open(address);
        SoundManager.Click();
        Locker.Active = clicked = true;
    }

    internal void Advance(string key)
    {
        if (clicked && (timer += Engine.DeltaTime) > SecondsToReward)
        {
            PayOnce(key);
            (Button.Active, clicked, timer) = (false, false, 0);
            TopCanvas.CrystalEffectGoster();
            SoundManager.instance.CashSound(SoundManager._jetonEarned);
        }
    }
}
