using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell;

/// <summary>The settings menu: sound, graphics, language, the outside pages and the panels that explain them.</summary>
public sealed partial class MenuGeneralSettings : Component
{
    private const float SecondsBetweenSwitches = 0.1f;

    /// <summary>Seconds since a switch last acted.</summary>
    private float timer;

    /// <summary>The switch of the sound effects: 0 on, 1 off.</summary>
    public static int EfektOnOf { get; set; }

    /// <summary>The page.</summary>
    public required PopUp Page { get; init; }

    /// <summary>The music switch.</summary>
    public required Toggle _musicon { get; init; }

    /// <summary>The switch of the sound effects.</summary>
    public required Toggle _effecton { get; init; }

    /// <summary>The switch of the notification preference.</summary>
    public required Toggle _notifOn { get; init; }

    /// <summary>The buttons of the three graphics levels.</summary>
    public required IReadOnlyDictionary<GraphicsLevel, Button> LevelButtons { get; init; }

    /// <summary>Switches the music and the ambience.</summary>
    public void Musica() => Flip(SaveKeys.MusicOff, _ =>
    {
        SoundManager.instance.AmbianceMusic(SoundManager._ambiancemusic);
        SoundManager.instance.BackgroundMusic(SoundManager._beachmusic);
    });

    /// <summary>Switches the sound effects. The click that follows starts or stops their voice.</summary>
    public void Effecto() => Flip(SaveKeys.EffectsOff, off => EfektOnOf = off);

    /// <summary>Switches the notification preference, which is only stored.</summary>
    public void NotifKapa() => Flip(SaveKeys.NotificationsOff, off => GameManager.NotificationDurum = off);

    /// <summary>Chooses the low graphics level.</summary>
    public void LowRes() => ChooseGraphics(GraphicsLevel.Low, frameSyncCount: 2);

    /// <summary>Chooses the medium graphics level.</summary>
    public void MidRes() => ChooseGraphics(GraphicsLevel.Medium, frameSyncCount: 2);

    /// <summary>Chooses the high graphics level, which comes with a warning.</summary>
    public void HighRes()
    {
        ChooseGraphics(GraphicsLevel.High, frameSyncCount: 1);
        _akicibiroyuninfo.Show();
    }

    /// <summary>Makes a language the player's, and closes the menu.</summary>
    public void ChooseLanguage(LanguageCode language)
    {
        Lang.Choose(language);
        Turn(_selectLangarea, shown: false);
        Page.CloseQuietly(0.1f);
    }

    internal static void Reset() => EfektOnOf = 0;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        _musicon.Clicked += Musica;
        _effecton.Clicked += Effecto;
        _notifOn.Clicked += NotifKapa;
        LevelButtons[GraphicsLevel.Low].Clicked += LowRes;
        LevelButtons[GraphicsLevel.Medium].Clicked += MidRes;
        LevelButtons[GraphicsLevel.High].Clicked += HighRes;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        HidePanels();
        ShowSettings();
    }

    /// <inheritdoc/>
    protected override void Update() => timer += Engine.DeltaTime;

    private static bool IsOn(string offKey) => Engine.Save.GetInt(offKey) == 0;

    private void ChooseGraphics(GraphicsLevel level, int frameSyncCount)
    {
        GameManager.ApplyGraphicsLevel(level);
        Engine.Device.FrameSyncCount = frameSyncCount;
        Engine.Save.SetInt(SaveKeys.GraphicsLevel, (int)level);
        ShowSettings();
        SoundManager.Click();
    }

    private bool TakeTurn()
    {
        bool mayAct = timer > SecondsBetweenSwitches;
        timer = mayAct ? 0 : timer;
        return mayAct;
    }

    private void Flip(string offKey, Action<int> apply)
    {
        if (TakeTurn())
        {
            int off = IsOn(offKey) ? 1 : 0;
            Engine.Save.SetInt(offKey, off);
            apply(off);
        }

        ShowSettings();
        SoundManager.Click();
    }

    private void ShowSettings()
    {
        (_musicon.IsOn, _effecton.IsOn) = (IsOn(SaveKeys.MusicOff), IsOn(SaveKeys.EffectsOff));
        _notifOn.IsOn = IsOn(SaveKeys.NotificationsOff);
        var saved = (GraphicsLevel)Engine.Save.GetInt(SaveKeys.GraphicsLevel);
        foreach ((GraphicsLevel level, Button button) in LevelButtons)
        {
            button.SkinTint = Colour.White with { A = level == saved || !LevelButtons.ContainsKey(saved) ? 1 : 0.5f };
        }
    }
}
