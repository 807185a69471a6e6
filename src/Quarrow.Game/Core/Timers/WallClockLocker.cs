using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Timers;

/// <summary>A wait measured on the wall clock, so that it goes on while the game is closed. It looks at the clock once a second.</summary>
public abstract class WallClockLocker : Component
{
    private static readonly TimeSpan RewardedCut = TimeSpan.FromMinutes(10);

    /// <summary>When the wait began.</summary>
    private DateTimeOffset _timerset;

    /// <summary>The seconds since the last look at the clock.</summary>
    private float timerSecond;

    private bool hasTicked;

    /// <summary>Raised when the time left has been worked out anew.</summary>
    public event Action? Refreshed;

    /// <summary>Whether the wait is running.</summary>
    public bool locked { get; private set; }

    /// <summary>The length of the wait, in seconds.</summary>
    public abstract int AcilmasiKacSaniye { get; }

    /// <summary>The seconds since the start, as of the last look at the clock.</summary>
    public double _kalan { get; private set; }

    /// <summary>The time left, as of the last look at the clock.</summary>
    public TimeSpan eksilmeString => TimeSpan.FromSeconds(Math.Max(0, AcilmasiKacSaniye - _kalan));

    /// <summary>The crystal price of finishing now; its whole part is shown and charged.</summary>
    public abstract double HesapJeton { get; }

    /// <summary>The time left as hours, minutes and seconds.</summary>
    public string Countdown => $"{(int)eksilmeString.TotalHours:D2}:{eksilmeString.Minutes:D2}:{eksilmeString.Seconds:D2}";

    /// <summary>Whether crystals can end the wait now. They cannot in its first second.</summary>
    public bool CanFinishWithCrystals => locked && hasTicked && HesapJeton <= GameManager.Crystal;

    /// <summary>Where it is stored.</summary>
    protected abstract TimerKeys Keys { get; }

    /// <summary>The bar that shows the progress.</summary>
    protected abstract Slider _timerslider { get; }

    /// <summary>Sets the wait going now.</summary>
    public void TimerSet()
    {
        Engine.Save.SetInt(Keys.IsSet, 1);
        MoveStart(Engine.Clock.GetLocalNow());
        Lock();
    }

    /// <summary>Takes ten minutes off a running wait; the time left follows within a second.</summary>
    public void OdulVer()
    {
        if (locked)
        {
            MoveStart(_timerset - RewardedCut);
        }
    }

    /// <summary>Ends a running wait for its crystal price, and tells whether it did.</summary>
    public bool FinishWithCrystals()
    {
        if (!CanFinishWithCrystals || !Wallet.TrySpendCrystals((int)HesapJeton))
        {
            return false;
        }

        End();
        return true;
    }

    /// <summary>Carries on with the stored wait, or sets it going if none is stored.</summary>
    protected void Resume()
    {
        if (Engine.Save.GetInt(Keys.IsSet) == 0)
        {
            TimerSet();
            return;
        }

        // A start that cannot be read becomes now, for good, so that the wait still ends.
        MoveStart(Engine.Save.GetTime(Keys.Start, Engine.Clock.GetLocalNow()));
        Lock();
    }

    /// <summary>The end step: what the player has been waiting for.</summary>
    protected abstract void EffectBitir();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!locked || (timerSecond += Engine.DeltaTime) <= 1)
        {
            return;
        }

        (timerSecond, hasTicked) = (0, true);
        ReadClock();
        if (_kalan > AcilmasiKacSaniye)
        {
            End();
        }
    }

    private void MoveStart(DateTimeOffset start) => Engine.Save.SetTime(Keys.Start, _timerset = start);

    private void Lock()
    {
        (locked, timerSecond, hasTicked) = (true, 0, false);
        ReadClock();
    }

    private void ReadClock()
    {
        // A clock set back past the start would stretch the wait by as much, for years if it likes. The wait counts from
        // now instead, so it never has more than its length left.
        DateTimeOffset now = Engine.Clock.GetLocalNow();
        if (now < _timerset)
        {
            MoveStart(now);
        }

        _kalan = (now - _timerset).TotalSeconds;
        (_timerslider.Maximum, _timerslider.Value) = (AcilmasiKacSaniye, (float)_kalan);
        Refreshed?.Invoke();
    }

    private void End()
    {
        locked = false;
        EffectBitir();
    }
}
