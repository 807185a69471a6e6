using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A scrolling hollow in a panel, for rows that wear <see cref="Skins.Card"/>.</summary>
public sealed class ListBox : ScrollList
{
    public ListBox()
        : base(8) => (Skin, Bar, Padding) = (Skins.Well, new Skin(Inks.Soft with { A = 0.6f }, Skins.Round), new Insets(12, 10));
}
