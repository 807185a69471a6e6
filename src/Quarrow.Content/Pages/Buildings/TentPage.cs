/*
 * Builds the sheet of a tent group and attaches the CadirUpgradeCanvas that is given its controls.
 * Figures and cards are laid out first; the building time, the comfort card's cover and the
 * header's row of tent marks are then hung on them. The sheet enters the scene hidden, and the
 * caller gets the page back.
 */
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Content.Tuning;
using Quarrow.Game.Core.Tents;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>The page of a tent group.</summary>
internal static class TentPage
{
    public static CadirUpgradeCanvas AddTo(Node scene)
    {
        Stat earnings = new(Icons.Moon) { Grow = 1 };
        MilestoneMeter meter = new() { Grow = 1 };
        UpgradeCard newTent = new(Icons.NewTent, Hue.Green);
        BuildCard build = new();
        UpgradeCard comfort = new(Icons.Comfort, Hue.Pink);
        Sheet sheet = new(Icons.Tent, Hue.Teal, width: 1000)
        {
            new StatRow { earnings, meter },
            new CardRow { newTent, build, comfort },
        };

        Label buildTime = newTent.Details.Add(new Label(TextStyles.Outlined(19))
        {
            Sprites = Sprites.Time,
            Skin = Skins.Plate,
            Padding = new Insets(10, 7),
            MaxLines = 1,
            MinWidth = 100,
        });
        // Covers the comfort card alone, so a new tent can still be bought. The burst source joins
        // the same card later, in the initialiser below.
        Locker cover = comfort.Add(new Locker());
        cover.Message.Saying(words => words.cadirbuildtitle);
        Row tally = sheet.Header.Extras.Add(new Row(2)
        {
            Skin = new Skin(Inks.Of(Hue.Teal.Dark), 14) { Sunken = 0.25f },
            Padding = new Insets(8, 3),
        });

        // The marks are made in slot order, one for each slot, so an index into _cadiricons is the
        // position in the tally, starting at 0.
        return sheet.Attach(new CadirUpgradeCanvas
        {
            Sheet = sheet.AddClosedTo(scene),
            MilestoneMax = UpgradeTuning.MilestoneMax,
            Milestone = meter.Parts,
            LevelOffer = comfort.Offer,
            _EffectCanvas = comfort.AddBurstSource(),
            _cadirBolgeName = sheet.Title,
            Earnings = earnings.Reading,
            TentOffer = newTent.Offer,
            _saniyeKac = buildTime,
            _cadirCristalacArea = build.Panel,
            _cadiricons = [.. Enumerable.Range(0, CadirGroup.SlotCount).Select(_ => AddTentMark(tally))],
            _lockerObjforStart = cover,
        });
    }

    /// <summary>Adds the shadow of a tent, and returns the bright one that springs up over it.</summary>
    private static Image AddTentMark(Row tally)
    {
        // Mark and shadow have the same size, so a visible mark covers its shadow. Only the mark
        // is returned: hiding it leaves the faint shape of an empty slot.
        Image mark = new(Icons.Tent, 38);
        mark.Attach(Motions.SpringIn(mark));
        tally.Add(new Widget { new Image(Icons.Tent, 38) { Tint = new Colour(0, 0, 0, 0.25f) }, mark });
        return mark;
    }
}
