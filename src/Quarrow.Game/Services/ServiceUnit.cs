using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Services.Cleaning;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Services;

/// <summary>A cubicle, washing machine or cooking counter, which serves one visitor at a time. Its object is shown once built.</summary>
public abstract class ServiceUnit : Component
{
    /// <summary>The pause between the small steps that begin and end a use.</summary>
    protected static readonly Wait Moment = Wait.Seconds(0.1f);

    private const float StartDistance = 1.2f;

    /// <summary>The building's model.</summary>
    public required HizmetlerParent Hizmet { get; init; }

    /// <summary>Where the visitor stands or sits, facing its way. It has no children, and is within 1.2 of open ground.</summary>
    public required Node _beklemealani { get; init; }

    /// <summary>What holds the progress bar, shown during a use.</summary>
    public required Node sliderparent { get; init; }

    /// <summary>The progress of the use.</summary>
    public required Slider _sliderkasa { get; init; }

    /// <summary>The cash effect at the end of a use.</summary>
    public required ParticleEmitter _casheff { get; init; }

    /// <summary>Its dirt state.</summary>
    public required KirlimiTemizmi _temizlik { get; init; }

    /// <summary>Its five looks.</summary>
    public required IReadOnlyList<Node> Modeller { get; init; }

    /// <summary>What stands in its place until it is built.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>The visitor it has, from the hand-over until it lets go.</summary>
    public insan? _insan { get; private set; }

    /// <summary>Whether it is busy, which lasts a moment longer than it has the visitor.</summary>
    public bool dolu { get; private set; }

    /// <summary>Whether the use has started.</summary>
    public bool countdownstart { get; private set; }

    /// <summary>Whether it can take a visitor.</summary>
    public bool IsFree => IsRunning && !dolu && !_temizlik.Kirlimi && _beklemealani.Children.Count == 0;

    /// <summary>Takes a visitor, who walks over.</summary>
    internal virtual void insanAtamasi(insan visitor)
    {
        (_insan, dolu) = (visitor, true);
        visitor.WalkTo(_beklemealani.Position);
        visitor.Node.SetParent(_beklemealani);
    }

    /// <summary>Starts the use if the visitor has arrived, and tells whether the way from the queue has just become clear.</summary>
    internal bool Calisiyor()
    {
        if (countdownstart || _insan is not { } visitor)
        {
            return false;
        }

        if (visitor.IsDestroyed)
        {
            Vacate();
            return true;
        }

        if (visitor.Node.DistanceTo(_beklemealani) >= StartDistance)
        {
            return false;
        }

        Run(Use(visitor));
        return true;
    }

    /// <summary>Shows the look of the building's tier.</summary>
    internal void ModelleriAc() => Hizmet.ShowTier(Modeller);

    /// <summary>One use, from the visitor's arrival until the next may come.</summary>
    protected abstract IEnumerable<Wait> Sirabiter(insan visitor);

    /// <summary>Puts the visitor on its place and keeps it there.</summary>
    protected void Settle(insan visitor)
    {
        visitor._nav.Enabled = false;
        (visitor.Node.LocalPosition, visitor.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        visitor._myanim.SetBool(FigureMotion.Idle, false);
        visitor._myanim.SetBool(FigureMotion.Queue, false);
    }

    /// <summary>Shows an empty bar that fills in so many seconds.</summary>
    protected void ShowProgress(float seconds) => (_sliderkasa.Value, _sliderkasa.Maximum, sliderparent.Active) = (0, seconds, true);

    /// <summary>Takes the fee, and leaves the unit a little dirtier.</summary>
    protected void Charge()
    {
        Hizmet.ParaVer();
        _temizlik.KullanimSayisi++;
    }

    /// <summary>Gives up the visitor, whom the caller hands back or passes on.</summary>
    protected void LetGo() => _insan = null;

    /// <summary>The steps that end a use of the WC or the laundry, down to the hand-back.</summary>
    protected IEnumerable<Wait> PayAndLeave(insan visitor, string motion, string usesKey)
    {
        yield return Moment;
        Charge();
        SoundManager.instance.CashSound(SoundManager._cashEarned);
        yield return Moment;
        sliderparent.Hide();
        _casheff.Play();
        visitor._myanim.SetBool(motion, false);
        yield return Moment;
        Engine.Save.SetInt(usesKey, Engine.Save.GetInt(usesKey) + 1);
        LetGo();
        visitor.HandBack();
    }

    /// <inheritdoc/>
    protected override void OnCreate() => sliderparent.Hide();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (sliderparent.Active)
        {
            _sliderkasa.Value += Engine.DeltaTime;
        }
    }

    private IEnumerable<Wait> Use(insan visitor)
    {
        countdownstart = true;
        foreach (Wait wait in Sirabiter(visitor))
        {
            yield return wait;
        }

        Vacate();
    }

    private void Vacate() => (_insan, dolu, countdownstart) = (null, false, false);
}
