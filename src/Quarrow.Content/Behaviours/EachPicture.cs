namespace Quarrow.Content.Behaviours;

/// <summary>Touches up a look before each picture that is drawn, and so never without a window.</summary>
public sealed class EachPicture(Action touchUp) : Component
{
    protected override void BeforeDraw() => touchUp();
}
