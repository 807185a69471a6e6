using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Economy;

// The panel on which the main screen's offers and the VIP's gift are accepted or declined.
public sealed partial class RewardAdsManager
{
    /// <summary>The size of the wave on offer.</summary>
    private int Gemiinsansayisi;

    /// <summary>The VIP's cash on offer.</summary>
    private double VipRewardCash;

    /// <summary>The VIP's crystals on offer.</summary>
    private int VipRewardCrystal;

    /// <summary>The panel. Closing it declines the offer.</summary>
    public required PopUp Panel { get; init; }

    /// <summary>The accept button.</summary>
    public required Button _rewardget { get; init; }

    /// <summary>The decline button.</summary>
    public required Button _maybelater { get; init; }

    /// <summary>The mark on the accept button until the offer is granted.</summary>
    public required Node _rewardGetLoadingBtnUstu { get; init; }

    /// <summary>The mark of a granted offer.</summary>
    public required Node _done { get; init; }

    /// <summary>The offer's title.</summary>
    public required Label _odulTitle { get; init; }

    /// <summary>The offer's explanation.</summary>
    public required Label _odulSUBTitle { get; init; }

    /// <summary>What the offer gives.</summary>
    public required Label _odulBONUS { get; init; }

    /// <summary>The decline button's words.</summary>
    public required Label _nothanks { get; init; }

    /// <summary>The accept button's words.</summary>
    public required Label _videoizle { get; init; }

    /// <summary>Opens the panel on an offer. What it shows now is what accepting grants.</summary>
    public void Offer(RewardOffer offer)
    {
        RewardNum = offer;
        AddOnEnable();
        TextAyarla();
        Panel.Open();
    }

    /// <summary>Declines the offer.</summary>
    public void MaybeLater() => Panel.Close();

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        _rewardget.Clicked += Accept;
        _maybelater.Clicked += MaybeLater;
        Panel.Closing += () =>
        {
            if (RewardNum == RewardOffer.Vip && !odulverildi)
            {
                _vipmusteri.VipGidiyor();
            }
        };
    }

    private void Accept()
    {
        if (Panel.IsOpen)
        {
            ShowRewardedVideoButtonClicked(RewardNum);
            ShowGranted(true);
            Panel.CloseQuietly(GrantedSeconds);
        }
    }

    /// <summary>Resets the panel for a new offer.</summary>
    private void AddOnEnable()
    {
        odulverildi = false;
        ShowGranted(false);
    }

    private void ShowGranted(bool granted) =>
        (_done.Active, _rewardGetLoadingBtnUstu.Active, _rewardget.Interactable) = (granted, !granted, !granted);

    /// <summary>Draws what is on offer and writes the panel's texts.</summary>
    private void TextAyarla()
    {
        Lang words = Lang.Get;
        (_nothanks.Text, _videoizle.Text) = (words.maybelater, words.watchads);
        (_odulTitle.Text, _odulSUBTitle.Text, _odulBONUS.Text) = RewardNum switch
        {
            RewardOffer.JetSkis => (words.rewardadstitle2, words.rewardadssubtitle2, $"+{DrawWave()} {words.musteri}"),
            RewardOffer.Vip => (words.rewardadstitle1, words.rewardadssubtitle1, $"+{DrawVipGift()}"),
            RewardOffer.Speed => (words.rewardadstitle3, words.rewardadssubtitle3, $"+{words.beklemekyok}"),
            RewardOffer.Earn => (words.rewardadstitle4, words.rewardadssubtitle4, $"+ 2X {words.kazanc}"),
            RewardOffer.NightSkip => (words.rewardadstitle5, words.rewardadssubtitle5, $"+{words.rewardadssubtitle5reward}"),
            _ => throw new InvalidOperationException($"{RewardNum} is granted without the panel."),
        };
    }

    private int DrawWave() => Gemiinsansayisi = Engine.Random.Int(12, 28);

    private string DrawVipGift() => _vipmusteri.BringsCrystals
        ? $"{VipRewardCrystal = Engine.Random.Int(20, 40)}"
        : ShortScaleString.parseDouble(VipRewardCash = (300 * GameManager.kazanchesaplaparasi) + 300_000);
}
