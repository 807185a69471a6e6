using Quarrow.Platform.Animation;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.People.Tintable;

namespace Quarrow.Content.Models.People;

/// <summary>
/// A jointed person. All motion happens below this object, because the rules wait for its own pitch to be exactly 0.
/// </summary>
internal sealed partial class FigureBody : Node
{
    private readonly Node frame = new("Frame");
    private readonly Model face = Part(Heads.Awake);
    private readonly Model trunk = Part(Garments.Shirt);
    private readonly Model trim = Part(Nothing);
    private readonly Model hat = Part(Nothing);
    private readonly Model hair = Part(Hair.Crop);

    // Each in a field of its own, for posing reads them all in every picture.
    private Limb leftArm;
    private Limb rightArm;
    private Limb leftLeg;
    private Limb rightLeg;
    private readonly Colour skin;

    /// <param name="agent">What moves the figure; its speed drives the walk.</param>
    /// <param name="controller">The motions.</param>
    /// <param name="looks">Selects the colours of skin and hair.</param>
    public FigureBody(NavAgent agent, AnimatorController controller, int looks)
        : base("Body")
    {
        this.agent = agent;
        Animator = Add(frame).Attach(new Animator(controller, Apply) { Height = FigureSize.Height, MayKeepPose = StaysPut });
        Chest = frame.Add(new Node("Chest") { trunk, trim });
        Head = Chest.Add(new Node("Head") { face, hat, hair });
        Head.LocalPosition = FigureSize.Neck;
        (LeftHand, RightHand) = (Chest.Add(new Node("LeftHand")), Chest.Add(new Node("RightHand")));
        (leftArm, rightArm, leftLeg, rightLeg) = (Arm(), Arm(), Leg(), Leg());
        (uint skinColour, uint hairColour) = Wardrobe.Complexions[looks % Wardrobe.Complexions.Count];
        face.Tint = skin = Colour.Hex(skinColour);
        hair.Tint = Colour.Hex(hairColour);

        Limb Arm() => new(Chest, Garments.Sleeve, FigureSize.UpperArm, Garments.Forearm, FigureSize.Forearm);
        Limb Leg() => new(frame, Garments.Thigh, FigureSize.Thigh, Garments.Shin, FigureSize.Shin);
    }

    public Animator Animator { get; }

    /// <summary>The patch of shade that follows the body; put it beside the body.</summary>
    public Node Shadow { get; } = FigureShadow.Create();

    public Node Chest { get; }

    public Node Head { get; }

    public Node LeftHand { get; }

    public Node RightHand { get; }

    public Node LeftShin => leftLeg.Lower.Node;

    public Node RightShin => rightLeg.Lower.Node;

    /// <summary>What it wears. An outfit that has a hair style sets that too.</summary>
    public Outfit Outfit
    {
        get;
        set
        {
            field = value;
            Hairstyle = value.Hair ?? Hairstyle;
            Wear(value);
        }
    } = Wardrobe.Men[0];

    public Mesh Hairstyle
    {
        get => hair.Mesh;
        set => hair.Mesh = value;
    }

    /// <summary>The effect to run while the figure swims.</summary>
    public ParticleEmitter? Ripples
    {
        get;
        set => (field, rippling) = (value, value?.Emitting ?? false);
    }

    /// <summary>Changes clothes for a while, keeping the hair; null changes back.</summary>
    public void Disguise(Outfit? costume) => Wear(costume ?? Outfit);

    private static void Fit(Model model, (Mesh Mesh, uint Colour)? item) =>
        (model.Enabled, model.Mesh, model.Tint) = (item is not null, item?.Mesh ?? Nothing, Colour.Hex(item?.Colour ?? 0));

    private void Wear(Outfit outfit)
    {
        Fit(trunk, (outfit.Bottom is null ? Garments.Dress : Garments.Shirt, outfit.Top));
        Fit(trim, outfit.Trim);
        Fit(hat, outfit.Hat);
        Colour bottom = Colour.Hex(outfit.Bottom ?? outfit.Top);
        foreach ((Limb arm, Limb leg) in (ReadOnlySpan<(Limb, Limb)>)[(leftArm, leftLeg), (rightArm, rightLeg)])
        {
            (arm.Upper.Tint, arm.Lower.Tint) = (outfit.Sleeveless ? skin : trunk.Tint, skin);
            (leg.Upper.Tint, leg.Lower.Tint) = (bottom, outfit.LongTrousers ? bottom : skin);
        }
    }
}
