namespace Quarrow.Content.Pages.Theme;

/// <summary>Hides its object a while after each showing.</summary>
public sealed class OneShot(float seconds) : Component
{
    protected override void OnEnable() => Run(HideLater());

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(seconds);
        Node.Hide();
    }
}
