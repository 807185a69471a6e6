using Quarrow.Game.Localisation;
using Quarrow.Platform.Saving;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Presentation;

/// <summary>
/// Tells the player what has happened to the save, one notice at a time. Bad news stays until it is dismissed or out of
/// date. The banner is made in the loading scene and outlives every scene after it.
/// </summary>
public sealed class SaveNoticeBanner : Component
{
    // By then the start-up has read the player's language.
    private const float QuietSeconds = 1.1f;
    private const float GoodNewsSeconds = 4;

    // How long a notice may keep a newer one waiting.
    private const float ReadingSeconds = 12;

    private int current;
    private float shownFor = -QuietSeconds;

    /// <summary>What is shown while there is a notice.</summary>
    public required Node Banner { get; init; }

    /// <summary>The notice's text.</summary>
    public required Label Message { get; init; }

    /// <summary>The file that was set aside, or the system's reason for a failure; hidden when there is neither.</summary>
    public required Label Detail { get; init; }

    /// <summary>Marks bad news.</summary>
    public required Node WarningMark { get; init; }

    /// <summary>Marks good news.</summary>
    public required Node AllClearMark { get; init; }

    /// <summary>Moves on from the notice that is shown.</summary>
    public void Dismiss()
    {
        if (Banner.Active)
        {
            (current, shownFor) = (current + 1, 0);
            Banner.Hide();
        }
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        if (Engine.Stage.Running<SaveNoticeBanner>().Any(banner => banner != this))
        {
            Node.Destroy();
        }
        else
        {
            Node.SetParent(Engine.Stage.Root);
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        IReadOnlyList<SaveNotice> notices = Engine.Save.Notices;
        if (shownFor < 0 || current < notices.Count)
        {
            shownFor += Engine.DeltaTime;
        }

        if (shownFor < 0 || current >= notices.Count)
        {
            return;
        }

        SaveNotice notice = notices[current];
        Show(notice);
        bool isOver = notice.Kind switch
        {
            SaveNoticeKind.WriteFailed => !Engine.Save.IsFailing,
            SaveNoticeKind.WriteRecovered => shownFor > GoodNewsSeconds || Engine.Save.IsFailing,
            _ => shownFor > ReadingSeconds && current + 1 < notices.Count,
        };
        if (isOver)
        {
            Dismiss();
        }
    }

    private void Show(SaveNotice notice)
    {
        Message.Text = notice.Kind switch
        {
            SaveNoticeKind.RestoredFromBackup => Lang.Get.SaveRestored,
            SaveNoticeKind.StartedAfresh => Lang.Get.SaveStartedAfresh,
            SaveNoticeKind.BackupSetAside => Lang.Get.SaveBackupSetAside,
            SaveNoticeKind.ValueUnreadable => Lang.Get.SaveValueUnreadable,
            SaveNoticeKind.WriteFailed => Lang.Get.SaveWriteFailed,
            SaveNoticeKind.UnexpectedError => Lang.Get.UnexpectedError,
            _ => Lang.Get.SaveWriteRecovered,
        };
        (Detail.Text, Detail.Active) = (notice.Detail, notice.Detail.Length > 0);
        AllClearMark.Active = notice.Kind == SaveNoticeKind.WriteRecovered;
        WarningMark.Active = !AllClearMark.Active;
        Banner.Show();
    }
}
