using Quarrow.Content.Scenes;
using Quarrow.Content.Scenes.Island;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Game.Localisation.Packs;

namespace Quarrow.Tests.Content.Scenes;

// An age that is added in part fails here: a number without its row, a goal left on the last age or missing before it,
// or a place that borrows another age's colours, picture or name.
public sealed class AgeContentTests
{
    [Fact]
    public void EveryAgeHasOneRowOfItsOwn()
    {
        Assert.Equal(Enumerable.Range(Ages.First, Ages.Last - Ages.First + 1), AgeContent.All.Select(age => age.Number));
        Assert.All(AgeContent.All.SkipLast(1), age => Assert.True(age.makshizmet > 0));
        Assert.Null(AgeContent.All[^1].makshizmet);
        Assert.Distinct(AgeContent.All.Select(age => age.Palette));
        Assert.Distinct(AgeContent.All.Select(age => age.Region.Picture));
        Assert.Distinct(AgeContent.All.Select(age => age.Region.Ribbon));
        Assert.All(AgeContent.All, age => Assert.Same(age.Palette, age.Theme(age.Palette).Palette));
        foreach (Lang words in (Lang[])[new LangEN(), new LangSP(), new LangKR(), new LangFR(), new LangTR(), new LangGR()])
        {
            string[] names = [.. AgeContent.All.Select(age => age.Region._bolgeismibuyuk(words))];
            Assert.All(names, name => Assert.False(string.IsNullOrWhiteSpace(name)));
            Assert.Distinct(names);
        }

        Assert.Throws<ArgumentOutOfRangeException>(() => AgeContent.Of(Ages.Last + 1));
    }

    // Each age bends its own near shore: two ages whose outlines nearly agree read as one place recoloured.
    [Fact]
    public void EveryAgeHasANearShoreOfItsOwn()
    {
        Vector2[][] shores = [.. AgeContent.All.Select(age => IslandPlan.Of(age.Number).Coast.Outline)];
        IEnumerable<string> alike =
            from a in Enumerable.Range(0, shores.Length)
            from b in Enumerable.Range(0, shores.Length)
            where a != b
            let apart = shores[a].Where(point => point.Y > IslandPlan.BackFence)
                .Count(point => MathF.Abs(Lines.SignedDistance(shores[b], point)) > 3)
            where apart < 12
            select $"age {a + 1} strays from age {b + 1} at {apart} points";

        Assert.Empty(alike);
    }

    // Where the outlines can hardly move, the edge tells the ages apart: how much of the waterline is bare rock, and how
    // unevenly the sand lies, so that no coast is an even band of one colour.
    [Fact]
    public void EveryAgeMeetsTheSeaInItsOwnWay()
    {
        var edges = AgeContent.All.Select(age =>
        {
            Coast coast = IslandPlan.Of(age.Number).Coast;
            Vector2[] front = [.. coast.Outline.Where(point => point.Y > IslandPlan.BackFence)];
            float[] sand = [.. front.Select(point => coast.Edge.SandAt(point, age.Number)).Order()];
            return (age.Number, Rock: front.Average(coast.RockAt), Spread: sand[sand.Length * 9 / 10] / sand[sand.Length / 10]);
        }).ToArray();

        Assert.All(edges.Where(edge => edge.Rock > 0.1f), edge => Assert.True(edge.Spread > 1.5f, $"age {edge.Number}"));
        IEnumerable<string> alike =
            from a in edges
            from b in edges
            where a.Number < b.Number && MathF.Abs(a.Rock - b.Rock) < 0.1f && MathF.Abs(a.Spread - b.Spread) < 0.3f
            select $"ages {a.Number} and {b.Number}";
        Assert.Empty(alike);
    }
}
