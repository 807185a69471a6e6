using System.Globalization;
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Presentation;

/// <summary>The top bar: shows the balances and the visitor counts, and stores the earnings every so often.</summary>
public sealed class TopCanvas : Component
{
    private const float AutosaveSeconds = 25;

    /// <summary>The money last shown. Nothing is at first, so that a zero is written too.</summary>
    private double? oldpara;

    /// <summary>The crystals last shown.</summary>
    private int? oldcrystal;

    private (int Present, int Capacity)? oldVisitors;
    private int? oldServed;

    /// <summary>Seconds since the last autosave.</summary>
    private float timer2;

    /// <summary>The money counter.</summary>
    public required Label _para { get; init; }

    /// <summary>The crystal counter.</summary>
    public required Label _crystal { get; init; }

    /// <summary>Visitors present against the capacity, as text.</summary>
    public required Label _kasiyerdengeceninsansayisi { get; init; }

    /// <summary>Visitors present against the capacity, as a bar.</summary>
    public required Slider _aktifmakslider { get; init; }

    /// <summary>Visitors served against the goal.</summary>
    public Label? hizmetedilensayi { get; init; }

    /// <summary>How many visitors must be served for the next age; null in the last.</summary>
    public int? makshizmetsayisi { get; init; }

    /// <summary>Writes the camp's name on the entrance sign.</summary>
    public Action<string>? _giristext { get; set; }

    /// <summary>The money counter's pop, which hides itself.</summary>
    public required Node _casheffect { get; init; }

    /// <summary>The crystal counter's pop, which hides itself.</summary>
    public required Node _crystaleffect { get; init; }

    private static TopCanvas? Current => Engine.Stage.Find<TopCanvas>();

    /// <summary>Pops the money counter, with the cash sound.</summary>
    public static void CashEffectGoster() => Celebrate(Current?._casheffect);

    /// <summary>Pops the crystal counter, with the cash sound.</summary>
    public static void CrystalEffectGoster() => Celebrate(Current?._crystaleffect);

    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (Engine.Save.Has(SaveKeys.CampName))
        {
            _giristext?.Invoke(Engine.Save.GetString(SaveKeys.CampName));
        }

        ShowChanges();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        ShowChanges();
        timer2 += Engine.DeltaTime;
        if (timer2 > AutosaveSeconds)
        {
            timer2 = 0;
            Wallet.SaveEarnings();
        }
    }

    /// <inheritdoc/>
    protected override void OnQuit() => Wallet.SaveEarnings();

    private static void Celebrate(Node? pop)
    {
        pop?.Show();
        SoundManager.instance.CashSound(SoundManager._cashEarned);
    }

    private void ShowChanges()
    {
        if (oldpara != GameManager.Para)
        {
            oldpara = GameManager.Para;
            _para.Text = ShortScaleString.parseDouble(GameManager.Para);
        }

        if (oldcrystal != GameManager.Crystal)
        {
            oldcrystal = GameManager.Crystal;
            _crystal.Text = GameManager.Crystal.ToString(CultureInfo.InvariantCulture);
        }

        GameManager.AktifKacKisi = Math.Max(0, GameManager.AktifKacKisi);
        (int present, int capacity) = (GameManager.AktifKacKisi, GameManager.MaksimimKacKisi);
        if (oldVisitors != (present, capacity))
        {
            oldVisitors = (present, capacity);
            _kasiyerdengeceninsansayisi.Text = $"{present}/{capacity}";
            (_aktifmakslider.Maximum, _aktifmakslider.Value) = (capacity, present);
        }

        if (hizmetedilensayi is not null && oldServed != GameManager.HizmetverileninsanSayisi)
        {
            oldServed = GameManager.HizmetverileninsanSayisi;
            hizmetedilensayi.Text = $"<color=#FFE565>{oldServed}</color>{(makshizmetsayisi is { } goal ? $"/{goal}" : "")}";
        }
    }
}
