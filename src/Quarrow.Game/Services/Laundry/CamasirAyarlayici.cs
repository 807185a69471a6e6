using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Physics;

namespace Quarrow.Game.Services.Laundry;

/// <summary>Runs the laundry, and invites a new player to build its first machine.</summary>
public sealed class CamasirAyarlayici() : WashhouseController(DestinationKind.Laundry)
{
    /// <summary>Bool: exists once the invitation has been shown.</summary>
    public const string GuideShownKey = "camasirguidebool";

    private const double GuideMoney = 500;

    /// <summary>The tap box on the machines' parent, which grows along +X with each machine.</summary>
    public required BoxCollider MachinesBox { get; init; }

    /// <summary>The invitation. It carries a <see cref="Core.Presentation.PopUp"/>.</summary>
    public Node? CamasirGuide { get; set; }

    /// <summary>The marker over the building, which a tap hides.</summary>
    public Node? morguide { get; set; }

    /// <inheritdoc/>
    protected override int Built => GameManager.CamasirSayisi;

    /// <inheritdoc/>
    public override void Tapped() => Run(hizmetlerui.AnswerTap(ServiceTab.Laundry, marker: morguide));

    /// <inheritdoc/>
    protected override void Kasalariac()
    {
        base.Kasalariac();
        if (Built > 0)
        {
            MachinesBox.Centre = new((1.8f * Built) - 1, 2.547297f, -0.2170944f);
            MachinesBox.Size = new((2.8f * Built) + 8, 6.094593f, 9.172112f);
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Built == 0 && GameManager.Para > GuideMoney)
        {
            BuildingHint.ShowOnce(CamasirGuide, GuideShownKey);
        }

        base.Update();
    }
}
