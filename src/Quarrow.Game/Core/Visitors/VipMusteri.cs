using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Physics;

namespace Quarrow.Game.Core.Visitors;

/// <summary>The VIP on the golden whale: surfaces now and then, waits to be tapped, offers a gift and swims off.</summary>
public sealed class VipMusteri : Component
{
    /// <summary>The whale's state of arrival.</summary>
    public const string ArrivalState = "Base Layer.VipBalinaGelis";

    /// <summary>The whale's state of departure.</summary>
    public const string DepartureState = "Base Layer.VipBalinaGidis";

    /// <summary>The seconds from the start of the departure until the whale is gone.</summary>
    public const float DepartureSeconds = 2;

    private const float ArrivalSeconds = 90;

    /// <summary>The VIP has arrived and has not begun to leave.</summary>
    private bool _musterigeliyor;

    /// <summary>Seconds of play towards the next arrival.</summary>
    private float musteritimer;

    /// <summary>The gift on offer: 1 is crystals, 2 to 4 are cash.</summary>
    private int VipRewardNum;

    /// <summary>The VIP with the whale.</summary>
    public required Node _musteri { get; init; }

    /// <summary>The highlight of a VIP who waits.</summary>
    public required Node _effect { get; init; }

    /// <summary>The whale's animator.</summary>
    public required Animator _animbalina { get; init; }

    /// <summary>The box that takes the taps.</summary>
    public required BoxCollider TapBox { get; init; }

    /// <summary>Whether the VIP waits for a tap, with the gift still to give.</summary>
    public bool _musteribekliyor
    {
        get;
        private set => _effect.Active = field = value;
    }

    /// <summary>Whether the gift on offer is crystals rather than cash.</summary>
    public bool BringsCrystals => VipRewardNum == 1;

    /// <summary>Answers a tap: draws a gift and offers it.</summary>
    public void ReklamBarGoster()
    {
        if (_musteribekliyor && !GameManager.PageAcildi && !CameraHandler.flag)
        {
            VipRewardNum = Engine.Random.Int(1, 5);
            RewardAdsManager.Instance.Offer(RewardOffer.Vip);
            SoundManager.Click();
        }
    }

    /// <summary>The gift is given: the VIP lingers for a second, and then leaves.</summary>
    internal void _vipgeziyor()
    {
        _musteribekliyor = false;
        After(1, VipGidiyor);
    }

    /// <summary>The VIP leaves.</summary>
    internal void VipGidiyor()
    {
        (_musterigeliyor, _musteribekliyor, musteritimer) = (false, false, -20);
        _animbalina.Play(DepartureState);
        After(DepartureSeconds, _musteri.Hide);
    }

    /// <inheritdoc/>
    protected override void OnCreate() => TapBox.Tapped += ReklamBarGoster;

    /// <inheritdoc/>
    protected override void Update()
    {
        if (GameManager.TutorialDone && !_musterigeliyor && (musteritimer += Engine.DeltaTime) > ArrivalSeconds)
        {
            _musteri.Show();
            _animbalina.Play(ArrivalState);
            _musterigeliyor = _musteribekliyor = true;
            infosShower.Giveinfo(Lang.Get.infoboxunlu, ToastKind.Vip);
        }
    }
}
