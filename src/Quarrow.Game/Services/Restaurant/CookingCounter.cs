using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;

namespace Quarrow.Game.Services.Restaurant;

/// <summary>A chef's counter: cooks one meal, takes its price and sends the visitor off to the tables with a tray.</summary>
public sealed class CookingCounter : ServiceUnit
{
    private const float DiningDepth = 4;
    private const float DiningHeight = -0.61f;

    /// <summary>The middle of the dining area.</summary>
    public required Node _YemekleBeklemeAlani { get; init; }

    /// <summary>How far to either side of that middle it sends its diners.</summary>
    internal float DiningWidth { get; set; } = 8;

    /// <inheritdoc/>
    protected override IEnumerable<Wait> Sirabiter(insan visitor)
    {
        float seconds = Hizmet.kacsaniyebekliyorum();
        Settle(visitor);
        visitor.tava.Show();
        visitor._myanim.SetBool(FigureMotion.Cook, true);
        ShowProgress(seconds);
        yield return Wait.Seconds(seconds);
        sliderparent.Hide();
        yield return Moment;
        visitor._myanim.SetBool(FigureMotion.Cook, false);
        Charge();
        _casheff.Play();
        yield return Moment;
        LetGo();
        visitor.tava.Hide();
        visitor.BeginDining(DrawDiningPoint());
        Engine.Save.SetInt(SaveKeys.MealsSold, ++GameManager.SatilanToplamYemek);
        Tally.Count(Tally.Meal);
        yield return Moment;
        yield return Moment;
    }

    private Vector3 DrawDiningPoint()
    {
        Vector3 middle = _YemekleBeklemeAlani.Position;
        (float x, float z) = (Engine.Random.Float(-DiningWidth, DiningWidth), Engine.Random.Float(-DiningDepth, DiningDepth));
        return new Vector3(middle.X + x, DiningHeight, middle.Z + z);
    }
}
