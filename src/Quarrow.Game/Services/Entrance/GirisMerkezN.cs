using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Game.Shell.Guide;

namespace Quarrow.Game.Services.Entrance;

/// <summary>The entrance: shows the hired desks, and sends their receptionists to the tents whose guests wait to check in.</summary>
public sealed class GirisMerkezN : Component
{
    private int desksShown;

    /// <summary>The one in the camp.</summary>
    public static GirisMerkezN Instance => Engine.Stage.Running<GirisMerkezN>()[0];

    /// <summary>The desks, in the order of hiring.</summary>
    public required IReadOnlyList<CheckInDesk> _masalar { get; init; }

    /// <summary>The entrance's model, which gives the time of a check-in.</summary>
    public required HizmetlerParent Hizmet { get; init; }

    /// <summary>The services menu.</summary>
    public required HizmetlerMenu hizmetlerui { get; init; }

    /// <summary>The list of waiting tents, and the search for a receptionist.</summary>
    public WorkerDispatch<CadirGiris> Dispatch => field ??= new([.. _masalar.Select(desk => desk.Receptionist)]);

    /// <summary>Lists a tent whose guests wait for a receptionist.</summary>
    public static void AddToList(CadirGiris tent) => Instance.Dispatch.Add(tent);

    /// <summary>Answers a tap on the building by opening its tab of the services menu.</summary>
    public void Tapped() => Run(hizmetlerui.AnswerTap(ServiceTab.Entrance, GuideStep.Entrance));

    /// <inheritdoc/>
    protected override void OnStart()
    {
        Hizmet.MilestoneReached += ModelleriAc;
        ModelleriAc();
        CalisanlariAc();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (desksShown != GameManager.KasaSayisi)
        {
            CalisanlariAc();
        }

        Dispatch.Looper(desksShown);
    }

    /// <summary>Shows the hired desks with their receptionists, and placeholders for the rest.</summary>
    private void CalisanlariAc()
    {
        desksShown = GameManager.KasaSayisi;
        for (int i = 0; i < _masalar.Count; i++)
        {
            _masalar[i].Receptionist.Node.Active = _masalar[i].Desk.Active = i < desksShown;
            _masalar[i].Placeholder.Active = i >= desksShown;
        }
    }

    /// <summary>Gives the desks the look that the milestones have earned.</summary>
    private void ModelleriAc()
    {
        foreach (CheckInDesk desk in _masalar)
        {
            Hizmet.ShowTier(desk.Tiers);
        }
    }
}
