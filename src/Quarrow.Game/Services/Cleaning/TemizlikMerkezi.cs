using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Shell.Guide;

namespace Quarrow.Game.Services.Cleaning;

/// <summary>The cleaning centre: its cleaners, their speed level and the list of dirty spots.</summary>
public sealed class TemizlikMerkezi() : TimedService(ServiceKeys.Cleaning.SecondsSaved)
{
    private const float SecondsPerMilestone = 0.05f;

    /// <summary>The one in the camp.</summary>
    public static TemizlikMerkezi Instance => Engine.Stage.Running<TemizlikMerkezi>()[0];

    /// <summary>The cleaners, in the order of hiring. Each one's object and chair are shown once he is hired.</summary>
    public required IReadOnlyList<Temizlikci> _calisanlar { get; init; }

    /// <summary>For each cleaner, what is shown until he is hired.</summary>
    public required IReadOnlyList<Node> _bosObjeler { get; init; }

    /// <summary>The cabinets: each tier after the first adds one.</summary>
    public required IReadOnlyList<Node> _dolaplar { get; init; }

    /// <summary>The services menu.</summary>
    public required HizmetlerMenu hizmetlerui { get; init; }

    /// <summary>The base seconds of one cleaning.</summary>
    public float TemizlikBaslangicSaniyesi { get; init; } = 14;

    /// <summary>The cleaners hired.</summary>
    public int calisansayisi { get; private set; }

    /// <summary>The list of dirty spots, and the search for a cleaner. It lives and ends with the scene.</summary>
    public WorkerDispatch<KirlimiTemizmi> Dispatch => field ??= new(_calisanlar);

    /// <inheritdoc/>
    protected override float baslangicSaniyesi => TemizlikBaslangicSaniyesi;

    /// <inheritdoc/>
    protected override UpgradeKeys Keys { get; } =
        new(ServiceKeys.Cleaning.Level, ServiceKeys.Cleaning.MilestoneRow, ServiceKeys.Cleaning.MilestoneCount, Bonus: null);

    /// <inheritdoc/>
    protected override double NextBonus => 0;

    /// <summary>Lists a dirty spot with the camp's centre.</summary>
    public static void AddToList(KirlimiTemizmi spot) => Engine.Stage.Find<TemizlikMerkezi>()?.Dispatch.Add(spot);

    /// <summary>The seconds of one cleaning.</summary>
    public float TemizlikSuresi() => kacsaniyebekliyorum();

    /// <summary>Counts, stores and shows one more cleaner, who has been paid for.</summary>
    public void CalisanAlindi()
    {
        Engine.Save.SetInt(SaveKeys.CleanerCount, ++calisansayisi);
        CalisanlariAc();
    }

    /// <summary>Answers a tap on the building by opening its tab of the services menu.</summary>
    public void Tapped() => Run(hizmetlerui.AnswerTap(ServiceTab.Cleaning, GuideStep.Cleaning));

    /// <inheritdoc/>
    public override void MegaUpgradeAyarlandi()
    {
        ProccessAyarlandi(SecondsPerMilestone);
        base.MegaUpgradeAyarlandi();
        ModelleriAc();
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        base.OnCreate();
        calisansayisi = Engine.Save.GetInt(SaveKeys.CleanerCount, 1);
        CalisanlariAc();
        ModelleriAc();
    }

    /// <inheritdoc/>
    protected override void Update() => Dispatch.Looper(calisansayisi);

    /// <summary>Shows the hired cleaners with their chairs, and placeholders for the rest.</summary>
    private void CalisanlariAc()
    {
        for (int i = 0; i < _calisanlar.Count; i++)
        {
            _calisanlar[i].Node.Active = _calisanlar[i]._mychair.Active = i < calisansayisi;
            _bosObjeler[i].Active = i >= calisansayisi;
        }
    }

    /// <summary>Shows the cabinets that the milestones have earned.</summary>
    private void ModelleriAc()
    {
        for (int i = 0; i < _dolaplar.Count; i++)
        {
            _dolaplar[i].Active = i < acilacakObjeSirasi;
        }
    }
}
