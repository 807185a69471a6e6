/*
 * Pins down how text is read from markup, measured, wrapped, shrunk and audited. The first two
 * tests call Markup directly and compare the letters it yields. The others put labels on the
 * fixture's canvas and read the layout or the audit's lines back.
 */
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using Quarrow.Platform.Ui.Text;

namespace Quarrow.Tests.Platform.Ui;

public sealed class TextTests : WidgetFixture
{
    /// <summary>
    /// A known tag vanishes even when it closes nothing. An unknown tag such as &lt;i&gt;, or a
    /// known one with a value out of range, stays as text.
    /// </summary>
    [Theory]
    [InlineData("<sprite index=0 tint=1>14.00/s</b></color></size>", "[0]14.00/s")]
    [InlineData("<sprite=2> a<br>b", "[2] a\nb")]
    [InlineData("1 < 2 <b>and</b> <i>3</i> > 2 <", "1 < 2 and <i>3</i> > 2 <")]
    [InlineData("<color=#12><size=0><sprite index=-1>", "<color=#12><size=0><sprite index=-1>")]
    public void MarkupDropsItsTagsAndKeepsTheRest(string text, string shown) => Assert.Equal(
        shown,
        string.Concat(new Markup().Read(text, TextStyle.Default)
            .Select(letter => letter.Sprite is { } sprite ? $"[{sprite}]" : char.ConvertFromUtf32(letter.CodePoint))));

    [Fact]
    public void TagsNestUnlessTheTextIsPlain()
    {
        // The default is black at 20 units, so 50% gives 10 while 18 is taken as it is. A closing
        // tag brings back the value that held outside it.
        const string Text = "</b><color=#f80><b>a<color=#102030><size=18>b</size></color></b>c</color><size=50%>d";
        Colour orange = Colour.Hex(0xFF8800), navy = Colour.Hex(0x102030);

        Assert.Equal(
            [new('a', 20, orange, true), new('b', 18, navy, true), new('c', 20, orange, false), new('d', 10, Colour.Black, false)],
            new Markup().Read(Text, TextStyle.Default));
        Assert.Equal(Text.Length, new Markup().Read(Text, TextStyle.Default, plain: true).Count);
    }

    [Theory]
    [InlineData("camp camp camp")]
    [InlineData("텐트를 텐트를 텐트를")]
    public void TextWrapsBetweenWordsBeforeItShrinks(string text)
    {
        Label label = Screen.Add(new Label(text: text));
        float natural = label.ScreenRect.Size.X;
        Assert.Equal((1, 1f), (label.LineCount, label.FitScale));

        // Half the width would hold it in two lines only if a word were cut.
        label.Width = natural * 0.55f;
        // Two of the three words need about 0.65 of the natural width, so at 0.55 each word gets
        // its own line: 3 lines of 24 units make 72.
        Assert.Equal((3, 1f, 72f), (label.LineCount, label.FitScale, label.Size.Y));

        // Two words must now share a line, which only shrinking allows: 0.55 / 0.65 is about 0.85.
        label.MaxLines = 2;
        Assert.Equal(2, label.LineCount);
        Assert.InRange(label.FitScale, 0.75f, 0.9f);

        (label.Width, label.Height) = (natural * 0.8f, 24);
        // A height of 24 holds one line, so the whole text has to shrink to at most 0.8.
        Assert.Equal(1, label.LineCount);
        Assert.InRange(label.FitScale, 0.75f, 0.8f);
    }

    [Fact]
    public void ThickFiguresStandAsCloseAsTheFontSetsThem()
    {
        // Thick letters get a little more room, and the font's "4" stands wide: "144" read as "14 4".
        TextStyle thick = TextStyle.Default with { Bold = true, Outline = 0.1f };
        float Width(string text) => Screen.Add(new Label(thick, text)).ScreenRect.Size.X;
        // Only a 4 beside a 4 is drawn closer, by half a pixel at least; HH and 4H stay as wide as
        // their letters apart.
        Assert.InRange((2 * Width("4")) - Width("44"), 0.5f, 0.2f * thick.Size);
        Assert.Equal(2 * Width("H"), Width("HH"), 0.01f);
        Assert.Equal(Width("4") + Width("H"), Width("4H"), 0.01f);
    }

    [Theory]
    [InlineData("AV", true)]
    [InlineData("To", true)]
    [InlineData("HH", false)]
    [InlineData("텐트", false)]
    public void LettersAreSpacedAsTheFontKernsThem(string pair, bool kerned)
    {
        float Width(string text) => Screen.Add(new Label(text: text)).ScreenRect.Size.X;
        // The letters measured one by one have no neighbour to kern with, so a narrower pair shows
        // kerning.
        float apart = Width(pair[..1]) + Width(pair[1..]);
        Assert.Equal(kerned, Width(pair) < apart - 0.5f);
        Assert.InRange(Width(pair), apart * 0.8f, apart + 0.01f);
    }

    [Theory]
    [InlineData("Ğüşİñßœ 한글", null)]
    [InlineData("far too many words for such a very small box as this one here is, however they are wrapped", "overflows")]
    [InlineData("a\U0010FFF0", "lacks a glyph")]
    [InlineData("<sprite index=3>", "lacks a glyph")]
    public void AuditNamesTextThatCannotBeRead(string text, string? fault)
    {
        Label label = Screen.Add(new Label(text: text) { Width = 120, Height = 24 });

        // A null fault expects no lines at all, so Contains meets null only when the test is
        // failing anyway.
        Assert.Equal(fault is null ? [] : [true], TextAudit.Faults().Select(line => line.Contains(fault!)));
        label.Hide();
        Assert.Empty(TextAudit.Faults());
    }

    [Fact]
    public void AuditNamesTextThatIsDrawnUnderTheFloor()
    {
        // A capital is about 0.7 of the type size: 8 units are 5.6 pixels here, 10 units are 7.
        Label small = Screen.Add(new Label(new TextStyle(8, Colour.Black), "Tiny 작은"));
        Label large = Screen.Add(new Label(new TextStyle(10, Colour.Black), "Tiny 작은"));
        Widget shrunk = Screen.Add(new Widget { Scale = 0.75f, Items = [new Label(new TextStyle(10, Colour.Black), "Tiny")] });
        // Shrunk text counts at its drawn size: 10 units at 0.75 are 7.5, about 5.25 pixels.
        // Large, at 7 pixels, passes.
        Assert.Equal([true, true], TextAudit.Faults().Select(line => line.Contains("under the floor")));

        // A unit is now 1.5 pixels, which lifts the smallest text to about 7.9.
        Device.ScreenSize = new Vector2(1920, 1080);
        Assert.Empty(TextAudit.Faults());

        Device.ScreenSize = new Vector2(1280, 720);
        (small.Opacity, shrunk.Scale, large.Text) = (0, 1, "<size=7>a</size>b");
        // Text with no opacity is passed over, and one small letter is enough for a fault: 7 units
        // times 0.7 is 4.9.
        Assert.Equal("Text is under the floor, 4.9 px high on Canvas: \"<size=7>a</size>b\"", Assert.Single(TextAudit.Faults()));
    }
}
