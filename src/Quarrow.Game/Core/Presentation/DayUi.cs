using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Presentation;

/// <summary>The day clock: a bar over the whole day, and the hour. The night's hours pass much faster than the day's.</summary>
public sealed class DayUi : Component
{
    private const float RefreshSeconds = 2;
    private const int FirstHour = 6;

    /// <summary>The day clock after which each further hour has begun, from 07:00 round to 05:00.</summary>
    private static readonly float[] HourStarts =
        [10, 20, 30, 40, 50, 60, 80, 100, 120, 140, 160, 170, 190, 210, 220, 230, 240, 243, 246, 249, 252, 255, 258];

    private static readonly string[] Hours = [.. Enumerable.Range(FirstHour, 24).Select(hour => $"{hour % 24:00}:00")];

    /// <summary>Seconds since the clock was last refreshed.</summary>
    private float timer;

    /// <summary>How far the day has gone.</summary>
    public required Slider dayslider { get; init; }

    /// <summary>The hour.</summary>
    public required Label _saatkac { get; init; }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        dayslider.Maximum = GameManager.DayLength;
        Show(0);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        timer += Engine.DeltaTime;
        if (timer > RefreshSeconds)
        {
            timer = 0;
            Show(GameManager.GunSaat);
        }
    }

    private void Show(float clock)
    {
        int passed = 0;
        while (passed < HourStarts.Length && clock > HourStarts[passed])
        {
            passed++;
        }

        dayslider.Value = clock;
        _saatkac.Text = Hours[passed];
    }
}
