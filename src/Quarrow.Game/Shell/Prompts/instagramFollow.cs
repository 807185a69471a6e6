using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell.Quests;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell.Prompts;

/// <summary>The thing in the camp that invites the player, once, to follow the maker's photo profile for a reward.</summary>
public sealed class instagramFollow : Component
{
    /// <summary>The page's title.</summary>
    public required Label _title { get; init; }

    /// <summary>The page's line about the reward.</summary>
    public required Label _subtitle { get; init; }

    /// <summary>The page.</summary>
    public required PopUp _instagramUi { get; init; }

    private static bool IsSettled => Engine.Save.Has(SaveKeys.PhotoProfileFollowed);

    /// <summary>Shows the thing, if more than one zone is open and the reward is still to be had.</summary>
    public void Openme()
    {
        if (GameManager.AcilanToplamBolge > 1 && !IsSettled)
        {
            Node.Show();
        }
    }

    /// <summary>A tap on the thing: it gives way to the page.</summary>
    public void Tapped()
    {
        if (!GameManager.PageAcildi && !CameraHandler.BolgeTiklandi)
        {
            // Filled here, since the language may have changed while the thing stood in the camp.
            (_title.Text, _subtitle.Text) = (Lang.Get.instaTitle, Lang.Get.instaSubtitle);
            _instagramUi.Open();
            Node.Hide();
        }
    }

    /// <summary>The follow button: opens the profile and pays the reward.</summary>
    public void Feedbacknow()
    {
        if (!_instagramUi.IsOpen)
        {
            return;
        }

        OutsideLink.Open(Engine.Services.Addresses.PhotoProfile);
        SoundManager.Click();
        FollowButton.PayOnce(SaveKeys.PhotoProfileFollowed);
        Close2();
    }

    /// <summary>The close button: the invitation never comes back.</summary>
    public void Close2()
    {
        Engine.Save.SetInt(SaveKeys.PhotoProfileFollowed, 1);
        _instagramUi.CloseQuietly(_instagramUi.CloseSeconds);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        // The quests page can pay the same reward meanwhile.
        if (IsSettled)
        {
            Node.Hide();
        }
    }
}
