using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell.Guide;

/// <summary>Asks for the camp's name, which begins the tutorial.</summary>
public sealed class FirstNameChooser : Component
{
    /// <summary>The most characters of a name, as the page says.</summary>
    public const int LongestName = 6;

    /// <summary>The title.</summary>
    public required Label _title { get; init; }

    /// <summary>The rules for a name.</summary>
    public required Label _subtitle { get; init; }

    /// <summary>The word on the button.</summary>
    public required Label _btntext { get; init; }

    /// <summary>The input.</summary>
    public required TextField _field { get; init; }

    /// <summary>The done button.</summary>
    public required Button _btn { get; init; }

    /// <summary>The tutorial.</summary>
    public required GuideManagerKamp _guides { get; init; }

    /// <summary>Writes on the sign at the entrance.</summary>
    public required Action<string> _giristext { get; init; }

    /// <summary>Takes the name; with none, or one too short, the player types on.</summary>
    public void SetName()
    {
        if (_field.Text.Length == 0 || !_btn.Interactable)
        {
            _field.Focus();
            return;
        }

        Engine.Save.SetString(SaveKeys.CampName, _field.Text);
        SoundManager.instance.RandomizeSfx(SoundManager._clickring);
        Node.Hide();
        _guides.OpenGuide();
        _giristext(_field.Text);
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        (_title.Text, _subtitle.Text, _btntext.Text) = (Lang.Get.nametitle, Lang.Get.namesubtitle, Lang.Get.done);
        _btn.Clicked += SetName;
        _field.Submitted += _ => SetName();
        _field.Changed += name => _btn.Interactable = name.EnumerateRunes().Count() != 1;
        _field.Focus();
    }
}
