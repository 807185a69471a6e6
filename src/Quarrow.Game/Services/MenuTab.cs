using Quarrow.Platform.Animation;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Services;

/// <summary>One tab of the services menu.</summary>
/// <param name="Page">Its page.</param>
/// <param name="Button">Switches to it.</param>
/// <param name="Animator">Moves that button by <see cref="SelectedParameter"/>.</param>
/// <param name="Badge">The badge on the button, shown while another tab is open.</param>
/// <param name="BadgeLevel">The level in that badge.</param>
public sealed record MenuTab(ServicePage Page, Button Button, Animator Animator, Node Badge, Label BadgeLevel)
{
    /// <summary>The animator's bool that is true for the open tab.</summary>
    public const string SelectedParameter = "Acildi";

    private static readonly Colour Unselected = new(0.6901961f, 0.6901961f, 0.6901961f, 0.9529412f);

    internal void Show(bool selected)
    {
        (Page.Node.Active, Badge.Active) = (selected, !selected);
        Animator.SetBool(SelectedParameter, selected);
        Button.SkinTint = selected ? Colour.White : Unselected;
        BadgeLevel.Text = $"{Page.Level}";
    }
}
