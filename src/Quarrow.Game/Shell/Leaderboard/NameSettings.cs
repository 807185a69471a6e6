using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell.Leaderboard;

/// <summary>The area in which the player picks their leaderboard name, once and for all.</summary>
public sealed class NameSettings : Component
{
    /// <summary>The most characters that the server takes in a name.</summary>
    public const int LongestName = 16;

    /// <summary>The name being typed.</summary>
    public required TextField _field { get; init; }

    /// <summary>The confirm button.</summary>
    public required Button _setname { get; init; }

    /// <summary>The page's controller.</summary>
    public required HSController _controller { get; init; }

    /// <summary>Stores the name, if it is long enough, and goes on to the list.</summary>
    public void SetName()
    {
        if (_setname.Interactable)
        {
            Engine.Save.SetString(SaveKeys.PlayerName, _field.Text);
            _controller.Startla();
            SoundManager.instance.RandomizeSfx(SoundManager._clickring);
        }
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        _field.Changed += Check;
        _field.Submitted += _ => SetName();
        _setname.Clicked += SetName;
        Check(_field.Text);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => _field.Focus();

    private void Check(string typed)
    {
        // The list is separated by ";". A name with one would be refused by the server, and could never be changed.
        if (typed.Contains(';'))
        {
            _field.Text = typed.Replace(";", "");
        }

        _setname.Interactable = _field.Text.EnumerateRunes().Count() > 2;
    }
}
