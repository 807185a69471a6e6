using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Saving;
using Quarrow.Platform.Services;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell.Cloud;

/// <summary>
/// Copies the save to the server and back, under an id and a PIN. Its object is always shown, so that a transfer ends
/// properly whatever becomes of the settings menu.
/// </summary>
public sealed class ZelkCloudData : Component
{
    /// <summary>The characters in a PIN.</summary>
    public const int PinLength = 4;

    private const float RestartSeconds = 0.8f;

    /// <summary>Whether the entries were lower-cased since they last became valid.</summary>
    private bool checkforlower;

    /// <summary>The id.</summary>
    public required TextField idarea { get; init; }

    /// <summary>The PIN, which is never stored or logged.</summary>
    public required TextField pinarea { get; init; }

    /// <summary>The upload button.</summary>
    public required Button savebtn { get; init; }

    /// <summary>The download button.</summary>
    public required Button loadbtn { get; init; }

    /// <summary>Covers the screen while a transfer runs.</summary>
    public required PopUp loading { get; init; }

    /// <summary>Says that the upload has arrived.</summary>
    public required PopUp Saved { get; init; }

    /// <summary>Says that a transfer failed.</summary>
    public required PopUp wrong { get; init; }

    /// <summary>The error panel's line that says why.</summary>
    public required Label Reason { get; init; }

    /// <summary>Whether a transfer is under way.</summary>
    public bool IsBusy { get; private set; }

    private static OnlineServer Server => Engine.Services.Server;

    /// <summary>The save button.</summary>
    public void Upld() => Begin(Upload);

    /// <summary>The download button.</summary>
    public void Downld() => Begin(Download);

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        idarea.Text = Engine.Save.GetString(SaveKeys.CloudId);
        idarea.Changed += _ => CheckEntries();
        pinarea.Changed += _ => CheckEntries();
        idarea.Submitted += _ => pinarea.Focus();
        savebtn.Clicked += Upld;
        loadbtn.Clicked += Downld;
        CheckEntries();
    }

    /// <summary>Starts the game again on the downloaded save.</summary>
    private static void isinlabeni() => GameBoot.Restart();

    private static string ReasonFor(WebAnswer answer) => answer.Status == 429 ? Lang.Get.CloudTooManyTries : Lang.Get.ServerUnreachable;

    private void CheckEntries()
    {
        bool areValid = idarea.Text.Length > 0 && pinarea.Text.EnumerateRunes().Count() == PinLength;
        if (areValid && !checkforlower)
        {
            (idarea.Text, pinarea.Text) = (idarea.Text.ToLowerInvariant(), pinarea.Text.ToLowerInvariant());
        }

        savebtn.Interactable = loadbtn.Interactable = checkforlower = areValid;
    }

    private void Begin(Func<string, IEnumerable<Wait>> transfer)
    {
        if (IsBusy || !savebtn.Interactable)
        {
            return;
        }

        IsBusy = true;
        SoundManager.Click();
        loading.Open();

        // Also what was typed after the entries became valid: the tag must not depend on which field was filled first.
        idarea.Text = idarea.Text.ToLowerInvariant();
        string tag = idarea.Text + pinarea.Text.ToLowerInvariant();
        Engine.Save.SetString(SaveKeys.CloudId, idarea.Text);
        Run(transfer($"QuarrowCloud/transfer?webfilename={SaveFolder.FileName}&tag={Web.Escape(tag)}"));
    }

    private IEnumerable<Wait> Upload(string address)
    {
        Engine.Autosave();
        byte[] file = Engine.Save.Export();
        Task<WebAnswer> request = Server.Post(address, file);
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result.Error is null)
        {
            request = Server.Get(address);
            yield return Wait.Until(() => request.IsCompleted);
        }

        // The read-back is only compared: the camp has moved on since.
        WebAnswer answer = request.Result;
        if (answer.Error is not null)
        {
            Fail(answer.Status, answer.Error, ReasonFor(answer));
        }
        else if (!answer.Body.SequenceEqual(file))
        {
            Fail(answer.Status, "The server's copy differs from the upload.", Lang.Get.CloudBadCopy);
        }
        else
        {
            End(Saved);
        }
    }

    private IEnumerable<Wait> Download(string address)
    {
        Task<WebAnswer> request = Server.Get(address);
        yield return Wait.Until(() => request.IsCompleted);
        WebAnswer answer = request.Result;
        if (answer.Error is not null)
        {
            Fail(answer.Status, answer.Error, answer.Status == 404 ? Lang.Get.CloudUnknown : ReasonFor(answer));
            yield break;
        }

        if (DownloadedSave.Read(answer.Body) is not { } downloaded)
        {
            Fail(answer.Status, "The server's file is not a save that this version can read.", Lang.Get.CloudBadCopy);
            yield break;
        }

        Engine.Autosave();
        Task<string?> keeping = Engine.Save.KeepCopy();
        yield return Wait.Until(() => keeping.IsCompleted);
        if (keeping.Result is { } failure)
        {
            Fail(answer.Status, $"No copy of the present save could be kept: {failure}", Lang.Get.CloudNoRoom);
            yield break;
        }

        Engine.Save.ReplaceWith(downloaded);
        Log.Info("downloaded");
        After(RestartSeconds, isinlabeni);
    }

    private void Fail(int code, string error, string reason)
    {
        Log.Error($"{code}:{error}");
        Reason.Text = reason;
        SoundManager.instance.RandomizeSfx(SoundManager.close);
        End(wrong);
    }

    private void End(PopUp outcome)
    {
        IsBusy = false;
        loading.Node.Hide();
        outcome.Open();
    }
}
