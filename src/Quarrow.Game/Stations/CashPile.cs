using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Stations;

/// <summary>The money that swimmers leave on the pier until the player collects it. It is not saved.</summary>
public sealed class CashPile : Component
{
    private const float StepSeconds = 2;
    private const double LeastShown = 5;

    /// <summary>The seconds since it last grew.</summary>
    private float cashtimer;

    /// <summary>Its look, with the button. It must not carry this component.</summary>
    public required Node _cashObj { get; init; }

    /// <summary>Collects it.</summary>
    public required Button Button { get; init; }

    /// <summary>Its amount.</summary>
    public required Label _cashtext { get; init; }

    /// <summary>The burst when it is collected.</summary>
    public required ParticleEmitter _casheff { get; init; }

    /// <summary>The money in it.</summary>
    public double birikenpara { get; private set; }

    /// <summary>How often it has grown since it was last collected.</summary>
    public int Deposits { get; private set; }

    /// <summary>Runs for one frame with a number of swimmers in the sea.</summary>
    public void Gather(int swimmers)
    {
        if ((cashtimer += Engine.DeltaTime) <= StepSeconds || GameManager.GeceGunduz == DayPhase.Night)
        {
            return;
        }

        cashtimer = 0;
        if (swimmers > 0)
        {
            int size = GameManager.WcSayisi + GameManager.CamasirSayisi + GameManager.KasaSayisi + GameManager.MaksimimKacKisi;
            double gain = ((2 * ZelkPow.Pow(1.014f, swimmers * size) * GameManager.AgeKatlangac) + 1) * GameManager.KazancBooster;
            Hold(double.MinNumber(birikenpara + Payout.WithPermanentBonus(gain), Wallet.Ceiling));
        }
    }

    /// <summary>Pays it out, if there is anything in it.</summary>
    public void GetCash()
    {
        if (birikenpara > 0)
        {
            Payout.Give(birikenpara);
            Hold(0);
            _casheff.Play();
            SoundManager.instance.RandomizeSfx(SoundManager.close);
            CanvasEffects.CashEffectVer();
        }
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        Button.Clicked += GetCash;
        Hold(0);
    }

    private void Hold(double amount)
    {
        (birikenpara, Deposits) = (amount, amount > 0 ? Deposits + 1 : 0);
        _cashtext.Text = PageText.Amount(amount);
        _cashObj.Active = amount > LeastShown;
    }
}
