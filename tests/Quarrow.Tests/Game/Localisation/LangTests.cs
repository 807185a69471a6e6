/*
 * Checks the language packs and how one is chosen. Choose saves the code and switches the pack,
 * while Lang.Get follows GameManager.Language. Reflection walks the string properties of Lang, so
 * a newly added text is checked in the packs without a change here.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Quarrow.Content;
using Quarrow.Game;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Game.Localisation.Packs;

namespace Quarrow.Tests.Game.Localisation;

public sealed class LangTests
{
    /// <summary>
    /// xUnit creates the class anew for each case, so each starts from a fresh boot with no
    /// language chosen.
    /// </summary>
    public LangTests() => GameBoot.Start(new PlatformServices(), GameContent.Create());

    [Theory]
    [InlineData(1, "And Earn 50 Crystals")]
    [InlineData(2, "Y gana 50 cristales")]
    [InlineData(3, "그리고 크리스탈 50개 획득")]
    [InlineData(4, "Et gagnez 50 cristaux")]
    [InlineData(5, "Ve 50 Kristal Kazan")]
    [InlineData(6, "Und gewinne 50 Kristalle")]
    public void ChoosingSavesTheCodeAndGivesAPackOfPlainTextsWithTheEnglishNumbers(int code, string followReward)
    {
        Lang.Choose((LanguageCode)code);

        Assert.Equal(code, Engine.Save.GetInt("Dilimiz"));
        Assert.Equal(followReward, Lang.Get.instaSubtitle);
        Assert.All(typeof(Lang).GetProperties(BindingFlags.Public | BindingFlags.Instance), key =>
        {
            string text = (string)key.GetValue(Lang.Get)!;
            Assert.DoesNotMatch(@"^\s*$|[<>{}\r\n]", text);
            if (key.Name != nameof(Lang.rewardadssubtitle3))
            {
                // The English numbers must all appear in the translation, which may contain more.
                // Only the set counts, not order or repeats.
                Assert.Subset(Numbers(text), Numbers((string)key.GetValue(new LangEN())!));
            }
        });
    }

    [Fact]
    public void TheAccessorFollowsTheCodeAndSurvivesAnUnknownOne()
    {
        Assert.IsType<LangEN>(Lang.Get);
        Assert.Null(Lang.currentLang);

        GameManager.Language = LanguageCode.Turkish;
        Assert.IsType<LangTR>(Lang.Get);

        // Code 7 has no pack, so the last one stays in use. Turkish is set first to tell this
        // apart from a return to English.
        GameManager.Language = (LanguageCode)7;
        Assert.IsType<LangTR>(Lang.Get);

        Assert.Throws<ArgumentOutOfRangeException>(() => Lang.Choose(LanguageCode.None));
        Assert.False(Engine.Save.Has("Dilimiz"));
    }

    [Fact]
    public void UnusualBlanksAndLettersAreKept()
    {
        // These blanks are part of the texts: a trailing one, a double one and, in French, a
        // no-break space before the question mark. Trimming or tidying the packs would fail here.
        Assert.EndsWith("tent. ", new LangEN().guidetext1);
        Assert.Contains("there.  Remember", new LangEN().guidetext8);
        Assert.Equal("- 10 분", new LangKR().eglenceLockerAdver10min);
        Assert.Matches("^[^?]*\u00A0\\?", new LangFR().guidetext10);
        Assert.All<Lang>([new LangEN(), new LangKR(), new LangFR(), new LangTR()], pack => Assert.Contains('İ', pack.Subtitleayarlar));
    }

    [Fact]
    public void NoOtherPackBorrowsATurkishText()
    {
        (Lang english, Lang turkish) = (new LangEN(), new LangTR());
        Assert.All(typeof(Lang).GetProperties(BindingFlags.Public | BindingFlags.Instance), key =>
        {
            string borrowed = (string)key.GetValue(turkish)!;
            // A text equal to the Turkish one is accepted only if English has it too, as with a
            // word that all languages share.
            Assert.All<Lang>([new LangSP(), new LangKR(), new LangFR(), new LangGR()], pack =>
                Assert.True((string)key.GetValue(pack)! != borrowed || borrowed == (string)key.GetValue(english)!, $"{key.Name}: {borrowed}"));
        });
    }

    /// <summary>
    /// Takes each run of digits on its own, so "2,000" and "2.000" both give 2 and 000, and the
    /// thousands separator makes no difference.
    /// </summary>
    private static HashSet<string> Numbers(string text) => [.. Regex.Matches(text, @"\d+").Select(match => match.Value)];
}
