using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Services.Cleaning;

namespace Quarrow.Game.Stations;

/// <summary>A free activity spot, where one visitor at a time fishes, keeps bees or lies in a hammock.</summary>
/// <param name="activity">The visitor's motion, one of <see cref="FigureMotion"/>, which also selects the props.</param>
public sealed class BosCagirma(string activity) : Component
{
    /// <summary>The label of a spot that is free.</summary>
    public const string FreeTag = "BosCagirma";

    private const float ArrivalDistance = 1.5f;
    private const float ReleaseStepSeconds = 0.5f;

    /// <summary>Its dirt state.</summary>
    public required KirlimiTemizmi _kirlimi { get; init; }

    /// <summary>The anchor that carries the visitor, where it does not stand: the inside of a hammock.</summary>
    public Node? LyingPlace { get; init; }

    /// <summary>The seconds of a use.</summary>
    public float kacsaniye { get; init; } = 3;

    /// <summary>The visitor it is reserved for, until it is free again.</summary>
    public insan? _insan { get; private set; }

    /// <summary>Whether its visitor is on the way.</summary>
    public bool dolu { get; private set; }

    /// <summary>Whether a use runs.</summary>
    public bool basladi { get; private set; }

    private static int Pay => 2 + (2 * GameManager.AgeNumarasi
        * GameManager.WcSayisi * Engine.Save.GetInt(SaveKeys.RestaurantChefs) * GameManager.CamasirSayisi * GameManager.KasaSayisi);

    /// <summary>Keeps it for a visitor that has chosen it.</summary>
    internal void Reserve(insan visitor) => (_insan, dolu, Node.Tag) = (visitor, true, Tags.Untagged);

    /// <inheritdoc/>
    protected override void OnCreate() => Free();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!dolu)
        {
            return;
        }

        if (!Exists(_insan))
        {
            Free();
        }
        else if (_insan.Node.DistanceTo(Node) < ArrivalDistance)
        {
            dolu = false;
            Run(Visit(_insan));
        }
    }

    // A dirty spot is not used, but the visit still counts and pays.
    private IEnumerable<Wait> Visit(insan visitor)
    {
        if (!_kirlimi.Kirlimi)
        {
            Begin(visitor);
            yield return Wait.Seconds(kacsaniye);
            End(visitor);
        }

        yield return Wait.Seconds(ReleaseStepSeconds);
        if (Exists(visitor))
        {
            visitor.HandBack();
        }

        yield return Wait.Seconds(ReleaseStepSeconds);
        _kirlimi.KullanimSayisi++;
        Wallet.AddMoney(Pay);
        Free();
    }

    private void Begin(insan visitor)
    {
        ShowActivity(visitor, basladi = true);
        visitor.Mount(LyingPlace ?? Node);
        visitor._golge.Active = LyingPlace is null;
    }

    private void End(insan visitor)
    {
        ShowActivity(visitor, basladi = false);
        if (Exists(visitor))
        {
            visitor.Dismount(Node);
            visitor._golge.Show();
            Tally.Count(Tally.Spot);
        }
    }

    private void ShowActivity(insan visitor, bool shown)
    {
        visitor.olta.Active = shown && activity == FigureMotion.Fish;
        visitor.arikiyafet.Active = shown && activity == FigureMotion.KeepBees;
        visitor._myanim.SetBool(activity, shown);
    }

    private void Free() => (_insan, dolu, Node.Tag) = (null, false, FreeTag);
}
