using Quarrow.Content.Pages.Theme;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Start;

/// <summary>The frame of the first start's questions, which must be answered and leave the seaside bright.</summary>
internal static class StartDialog
{
    public static Dialog Create(Icon icon, string title, float width)
    {
        Dialog dialog = new(icon, width: width);
        dialog.Title.Text = title;
        dialog.CloseButton.Hide();
        dialog.Dimmer.Hide();
        return dialog;
    }
}
