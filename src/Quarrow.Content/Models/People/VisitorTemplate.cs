/*
 * Registers the visitor's template, controllers and outfits with the content library, and builds
 * the visitor itself. Build makes the walking agent, the body and its shadow, then hands them with
 * the hidden props to the rules component, which decides what shows. The helpers below it make the
 * props that need more than a mesh: a change of clothes, particles or an offset holder.
 */
using Quarrow.Content.Animations.People;
using Quarrow.Content.Behaviours;
using Quarrow.Content.Effects;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Models.People;

/// <summary>The visitor: a figure with every prop, wired to its rules, and the outfits and controllers that it draws from.</summary>
internal static class VisitorTemplate
{
    /// <summary>From a sleeper's origin, which the rules sink into the sand, up to the ground.</summary>
    private const float TowelHeight = 1.35f;

    /// <summary>
    /// Resource numbers count from 1 and the lists from 0, so number 1 is entry 0. A count larger
    /// than its list fails when the lambda runs, not here.
    /// </summary>
    public static void Register(ContentLibrary library)
    {
        library.AddTemplate(VisitorResources.Visitor, Build);
        foreach (int number in Enumerable.Range(1, VisitorResources.Controllers))
        {
            // The loop variable is new in each round, so each lambda keeps its own number.
            library.AddAsset(VisitorResources.Controller(number), () => FigureControllers.All[number - 1]);
        }

        foreach (int number in Enumerable.Range(1, VisitorResources.Outfits))
        {
            library.AddAsset(VisitorResources.Outfit(female: true, number), () => Wardrobe.Women[number - 1]);
            library.AddAsset(VisitorResources.Outfit(female: false, number), () => Wardrobe.Men[number - 1]);
        }
    }

    /// <summary>Makes the meshes ahead of time, on any thread, so that the first guest costs no frame.</summary>
    public static void Prepare() => _ = (Wardrobe.Men, Heads.Awake, Props.Towel, StaffProps.Form, EffectStyles.Wake);

    private static Node Build()
    {
        NavAgent agent = new(NavKind.Land) { Spread = 2 };
        Node visitor = new() { agent };
        FigureBody body = visitor.Add(new FigureBody(agent, FigureControllers.All[0], Engine.CosmeticRandom.Int(0, 1000)));
        Node shadow = visitor.Add(body.Shadow);
        // Starts hidden, like the props; the rules get the node to show it.
        shadow.Hide();
        Node towel = visitor.AddProp(Props.Towel);
        // Undoes the sinking of a sleeper's origin, so that the towel lies on the ground and not
        // under it.
        towel.LocalPosition = new(0, TowelHeight, 0);
        // Outfits arrive as resource names and are loaded from the library that Register filled.
        // Hairstyles are numbered from 1, hence style - 1.
        visitor.Add(new insan
        {
            _nav = agent,
            _vucut = body,
            _myanim = body.Animator,
            _skin = outfit => body.Outfit = Engine.Content.Load<Outfit>(outfit),
            saclar = style => body.Hairstyle = Hair.OfWomen[style - 1],
            _golge = shadow,
            Towel = towel.Get<Model>(),
            ComplaintBubble = visitor.Add(ComplaintBubble.Create()),
            _tepsim = Tray(body),
            paletsSnorkelYelek = SwimGear(body),
            telefon = body.RightHand.AddProp(Props.Phone),
            camasirsepet = body.Chest.AddProp(Props.Basket),
            tava = body.RightHand.AddProp(Props.Pan),
            gitar = Guitar(body),
            olta = body.RightHand.AddProp(Props.FishingRod),
            arikiyafet = BeeSuit(body),
            resimMalz = [body.LeftHand.AddProp(Props.PaintPalette), body.RightHand.AddProp(Props.PaintBrush)],
        });
        return visitor;
    }

    private static Node[] SwimGear(FigureBody body)
    {
        // The snorkel alone drives the change of clothes. Showing it copies the outfit worn at
        // that moment without hat, trim or long trousers, and hiding it passes null to end the
        // disguise.
        Node snorkel = body.Head.AddProp(Props.Snorkel);
        snorkel.Add(new WhileShown(worn =>
            body.Disguise(worn ? body.Outfit with { Hat = null, Trim = null, LongTrousers = false } : null)));
        // Created with emission off and handed to the body, which holds it from then on.
        body.Ripples = body.Add(new Node { LocalPosition = new(0, 0.6f, 0) })
            .Attach(new ParticleEmitter(EffectStyles.Ripples) { Emitting = false });
        // The order is left fin, right fin, snorkel, vest; the rules receive a plain array, so
        // keep it.
        return [body.LeftShin.AddProp(Props.Fin), body.RightShin.AddProp(Props.Fin), snorkel, body.Chest.AddProp(Props.LifeVest)];
    }

    // The rules give the tray a position of their own, so its holder is set off by as much.
    private static Node Tray(FigureBody body)
    {
        // The holder at -carried and the tray at +carried cancel out, so a tray that the rules
        // place at (0, 3.27, 1.31) sits exactly on the chest joint.
        Vector3 carried = new(0, 3.27f, 1.31f);
        Node tray = body.Chest.Add(new Node { LocalPosition = -carried }).AddProp(Props.Tray);
        tray.LocalPosition = carried;
        return tray;
    }

    private static Node Guitar(FigureBody body)
    {
        Node guitar = body.Chest.AddProp(Props.Guitar);
        // The notes rise from just above the end of the neck, and being under the guitar's node
        // they show and hide with it.
        guitar.Add(new Node { LocalPosition = new(1.3f, 1.4f, 0.8f) }).Add(new ParticleEmitter(EffectStyles.Notes));
        return guitar;
    }

    private static Node BeeSuit(FigureBody body)
    {
        // The hat's node carries the veil and the change of clothes too, so one switch puts on the
        // whole suit.
        Node hood = body.Head.AddProp(Props.BeeHat);
        hood.Add(new Model(Props.BeeVeil) { Shading = Shading.Translucent });
        hood.Add(new WhileShown(worn => body.Disguise(worn ? Wardrobe.Beekeeper : null)));
        return hood;
    }
}
