using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell.Prompts;

/// <summary>The dialog that asks for a rating. Either answer is final.</summary>
public sealed class RateUs : Component
{
    private const int StoreOpened = 1, Declined = 2;

    /// <summary>The title.</summary>
    public required Label _title { get; init; }

    /// <summary>The request.</summary>
    public required Label _subtitle { get; init; }

    /// <summary>The rate button's caption.</summary>
    public required Label _btntext { get; init; }

    /// <summary>Closes the dialog.</summary>
    public required PopUp Page { get; init; }

    /// <summary>The rate button: opens the game's page in the store.</summary>
    public void Feedbacknow()
    {
        if (TryAnswer(StoreOpened))
        {
            SoundManager.Click();
            OutsideLink.Open(Engine.Services.Addresses.Store);
        }
    }

    /// <summary>The later button.</summary>
    public void Close2() => TryAnswer(Declined);

    /// <inheritdoc/>
    protected override void OnEnable() =>
        (_title.Text, _subtitle.Text, _btntext.Text) = (Lang.Get.RateusTitle, Lang.Get.RateUsSubtitle, Lang.Get.RateusBtnText);

    private bool TryAnswer(int answer)
    {
        if (!Page.IsOpen)
        {
            return false;
        }

        Engine.Save.SetInt(SaveKeys.Rated, GameManager.Rated = answer);
        Page.CloseQuietly(Page.CloseSeconds);
        return true;
    }
}
