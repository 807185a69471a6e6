using Quarrow.Game.Core.Economy;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Rendering;

namespace Quarrow.Game.Core.State;

/// <summary>
/// The shared state of the game, and the component that prepares the device and drives the day.
/// It must be the first component of a camp scene, so that all others see the same phase in a frame.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>The day clock after which it is evening.</summary>
    public const float EveningStart = 150;

    /// <summary>The day clock after which it is night.</summary>
    public const float NightStart = 240;

    /// <summary>The seconds in a day.</summary>
    public const float DayLength = 260;

    /// <summary>The sun's int parameter: the number of a <see cref="DayPhase"/>.</summary>
    public const string SunParameter = "GunesSaat";

    /// <summary>The slide's int parameter: 0 by day, 1 in the evening, 2 at night.</summary>
    public const string SlideParameter = "Oran";

    /// <summary>The bool parameter that is true from nightfall to the first second of the day.</summary>
    public const string NightParameter = "gece";

    /// <summary>The resource paths of the sea by day, in the evening and at night.</summary>
    public static IReadOnlyList<string> SeaMaterialPaths { get; } = ["deniz/deniz_1", "deniz/deniz_2", "deniz/deniz_3"];

    /// <summary>What opens the view when the camp scene starts.</summary>
    public required Node _loadingOPENER { get; init; }

    /// <summary>The sun's animator.</summary>
    public required Animator _Gunes { get; init; }

    /// <summary>The animator of the day clock's slide.</summary>
    public required Animator _Slayt { get; init; }

    /// <summary>The sea.</summary>
    public required Sea _deniz { get; init; }

    /// <summary>The animator that shows day and night.</summary>
    public required Animator _geceGunduzAnim { get; init; }

    /// <summary>The general overlay, shown while a page is open.</summary>
    public required Node _CanvasGenel { get; init; }

    /// <summary>Sets the resolution and quality of a graphics level. An unknown level changes nothing.</summary>
    public static void ApplyGraphicsLevel(GraphicsLevel level)
    {
        if (level is not (GraphicsLevel.Low or GraphicsLevel.Medium or GraphicsLevel.High))
        {
            return;
        }

        Vector2 native = Vector2.Max(Vector2.Truncate(telefonResolution), Vector2.One);
        Vector2 drawn = level == GraphicsLevel.High ? native : Vector2.Truncate(native / (level == GraphicsLevel.Low ? 15 : 11)) * 10;
        Engine.Device.SetResolution(drawn / native);
        Engine.Device.QualityLevel = level - GraphicsLevel.Low;
        maxPov = level;
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        _loadingOPENER.Show();
        AktifKacKisi = MaksimimKacKisi = 0;
        Engine.Device.NeverSleeps = true;
        Engine.Device.FullScreen = true;
        (GeceGunduz, GunSaat) = (DayPhase.NewDay, 0);
        ApplyGraphicsLevel((GraphicsLevel)Engine.Save.GetInt(SaveKeys.GraphicsLevel));
        Engine.Device.FrameSyncCount = 1;
        ConnectivityCheck.checkInternetConnection();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (TutorialDone)
        {
            GunSaat += Engine.DeltaTime;
        }

        if (PageAcildi || OfflineEarnings.Acilmatamamlandi)
        {
            _CanvasGenel.Active = PageAcildi;
        }

        AdvancePhase();
        if (GunSaat > 1 || GeceGunduz == DayPhase.Night)
        {
            _geceGunduzAnim.SetBool(NightParameter, GeceGunduz == DayPhase.Night);
        }
    }

    // Each test sees what the one before left, so a jump of the clock passes through every phase in one call.
    private void AdvancePhase()
    {
        if (GeceGunduz == DayPhase.NextDayPending)
        {
            Enter(DayPhase.NewDay, saved: 1, sun: DayPhase.NextDayPending, look: 0);
            Engine.Save.SetInt(SaveKeys.DayNumber, ++KacinciGun);
        }

        if (GunSaat > 0 && GeceGunduz == DayPhase.NewDay)
        {
            Enter(DayPhase.Day, saved: 2, sun: DayPhase.Day, look: 0);
        }

        if (GunSaat > EveningStart && GeceGunduz == DayPhase.Day)
        {
            Enter(DayPhase.Evening, saved: 3, sun: DayPhase.Evening, look: 1);
        }

        if (GunSaat > NightStart && GeceGunduz == DayPhase.Evening)
        {
            Enter(DayPhase.Night, saved: 0, sun: DayPhase.Night, look: 2);
        }

        if (GunSaat > DayLength && GeceGunduz == DayPhase.Night)
        {
            Enter(DayPhase.NextDayPending, saved: 0, sun: DayPhase.NextDayPending, look: null);
            GunSaat = 0;
        }
    }

    private void Enter(DayPhase phase, int saved, DayPhase sun, int? look)
    {
        GeceGunduz = phase;
        Engine.Save.SetInt(SaveKeys.DayPhase, saved);
        _Gunes.SetInt(SunParameter, (int)sun);
        if (look is { } index)
        {
            _deniz.Material = Engine.Content.Load<SeaMaterial>(SeaMaterialPaths[index]);
            _Slayt.SetInt(SlideParameter, index);
        }
    }
}
