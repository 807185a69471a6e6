using Quarrow.Content.Models.People;

namespace Quarrow.Content.Models.Life;

/// <summary>Somebody who makes a living on the plaza and is no part of the camp's staff.</summary>
internal sealed class Stroller : StaffFigure
{
    private Stroller(string name, Outfit outfit, int number)
        : base(name, outfit, number)
    {
    }

    public Node Hand => Body.RightHand;

    public static Stroller BalloonSeller() =>
        new("Balloon seller", new(0xFFFFFF, 0xE23B44) { Trim = (Garments.Stripes, 0xE23B44), Hat = (Hats.Sun, 0xFFE08A) }, 2);

    public static Stroller Photographer() =>
        new("Photographer", new(0xC9B98A, 0x66748C) { Trim = (Garments.Rucksack, 0x38323F), Hat = (Hats.Beanie, 0x2F3E72) }, 1);
}
