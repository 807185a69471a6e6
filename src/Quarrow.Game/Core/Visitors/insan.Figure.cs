using Quarrow.Platform.Animation;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Rendering;

namespace Quarrow.Game.Core.Visitors;

// The parts that the template supplies. Props start hidden.
public sealed partial class insan
{
    private Vector3 hopStart;
    private double hopStartTime;
    private float? hopStartYaw;
    private bool hopping;

    /// <summary>Its agent.</summary>
    public required NavAgent _nav { get; init; }

    /// <summary>The body: a child without an offset, hidden inside the tent. Animations move what is below it.</summary>
    public required Node _vucut { get; init; }

    /// <summary>The body's animator.</summary>
    public required Animator _myanim { get; init; }

    /// <summary>Dresses the figure in the outfit asset at a path.</summary>
    public required Action<string> _skin { get; init; }

    /// <summary>Shows one of the women's hair styles, counted from 1. It is called after <see cref="_skin"/>.</summary>
    public required Action<int> saclar { get; init; }

    /// <summary>The shadow.</summary>
    public required Node _golge { get; init; }

    /// <summary>A day visitor's beach towel. Its object is shown, and it is tinted, when it is laid out.</summary>
    public required Model Towel { get; init; }

    /// <summary>The bubble that a refusing building shows. It hides itself again.</summary>
    public required Node ComplaintBubble { get; init; }

    /// <summary>The meal tray.</summary>
    public required Node _tepsim { get; init; }

    /// <summary>The swim gear: fins, snorkel and vest.</summary>
    public required Node[] paletsSnorkelYelek { get; init; }

    /// <summary>The phone for taking photos.</summary>
    public required Node telefon { get; init; }

    /// <summary>The laundry basket.</summary>
    public required Node camasirsepet { get; init; }

    /// <summary>The pan.</summary>
    public required Node tava { get; init; }

    /// <summary>The guitar.</summary>
    public required Node gitar { get; init; }

    /// <summary>The fishing rod.</summary>
    public required Node olta { get; init; }

    /// <summary>The bee suit.</summary>
    public required Node arikiyafet { get; init; }

    /// <summary>The painting tools.</summary>
    public required Node[] resimMalz { get; init; }

    /// <summary>Has the figure leap to where the visitor now is, so that the eye can follow. No rule waits for it.</summary>
    public void HopFrom(Vector3 start)
    {
        (hopStart, hopStartYaw, hopStartTime, hopping, ladder) = (start, null, Engine.Time, true, null);
        PreparesToDraw = true;
        _myanim.SetBool(OnLadder, false);
    }

    /// <inheritdoc/>
    protected override void BeforeDraw()
    {
        // Most of the time there is no leap to show, and a picture need not visit the visitor.
        if (!hopping)
        {
            PreparesToDraw = false;
            return;
        }

        if (ladder is not null)
        {
            ShowClimb(ladder);
            return;
        }

        float length = MathF.Sqrt(Vector3.Distance(hopStart, Node.Position));
        float share = (float)(Engine.Time - hopStartTime) / (0.2f + (0.11f * length));
        hopping = share < 1;
        Vector3 arc = Vector3.UnitY * (4 * length * share * (1 - share));
        _vucut.LocalPosition = hopping ? Node.ToLocal(Vector3.Lerp(hopStart, Node.Position, share) + arc) : Vector3.Zero;
        if (hopStartYaw is float yaw)
        {
            _vucut.LocalRotation = Angles.Euler(0, Angles.Between(Node.Yaw, yaw) * Math.Max(0, 1 - share), 0);
        }
    }

    private static void SetShown(Node[] props, bool shown)
    {
        foreach (Node prop in props)
        {
            prop.Active = shown;
        }
    }

    private static int DrawLook(int count) => Engine.CosmeticRandom.Int(1, count + 1);

    private void ChooseLooks()
    {
        _myanim.Controller = Engine.Content.Load<AnimatorController>(
            VisitorResources.Controller(DrawLook(VisitorResources.Controllers)));
        _skin(VisitorResources.Outfit(kiz, DrawLook(VisitorResources.Outfits)));
        if (kiz)
        {
            saclar(DrawLook(VisitorResources.HairStyles));
        }
    }
}
