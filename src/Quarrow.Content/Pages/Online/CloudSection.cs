/*
 * Builds the cloud save's input fields, buttons and three pop-ups, and hands them to a
 * ZelkCloudData that runs the transfers. AddTo creates the widgets first, because the rules object
 * and the menu row share them. The rules sit on a node of their own in the scene, beside the
 * pop-ups, and only the row of fields and the local remark go into the menu. Waiting and Outcome
 * both start from Prompt, so the pop-ups share a title, a width and a layer.
 */
using Quarrow.Content.Pages.Menus;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell.Cloud;
using Quarrow.Platform.Ui;
using static Quarrow.Content.Pages.Online.OnlineParts;

namespace Quarrow.Content.Pages.Online;

/// <summary>The cloud save's part of the settings menu.</summary>
public static class CloudSection
{
    /// <summary>Adds the fields and buttons to the menu, and to the scene the panels that cover it for a transfer.</summary>
    public static void AddTo(Node scene, SettingsPage menu)
    {
        InputBox id = new() { MaxLength = 24, Grow = 1 };
        // The limit comes from the rules' own constant, so the field cannot take a longer PIN than
        // they work with.
        InputBox pin = new() { MaxLength = ZelkCloudData.PinLength, Masked = true, Width = 160 };
        id.Placeholder.Saying(words => words.usernametext);
        pin.Placeholder.Saying(words => words.Pincodetext);
        TextButton save = Words.Button(Tones.Buy, words => words.Savetext, Icons.CloudSave);
        TextButton load = Words.Button(Tones.Neutral, words => words.Loadtext, Icons.CloudLoad);
        (save.Width, load.Width, save.Caption.MaxLines, load.Caption.MaxLines) = (200, 240, 1, 1);

        // Used twice below: it is shown inside the failure pop-up and also given to the rules as
        // Reason, so that text they write there appears in the pop-up. The label keepPin has a
        // fixed text and needs no such link.
        Label reason = new(TextStyles.Body);
        Label keepPin = Words.Centred(TextStyles.Body, words => words.CloudKeepPin);
        scene.Add(new Node("Cloud save")).Attach(new ZelkCloudData
        {
            idarea = id,
            pinarea = pin,
            savebtn = save,
            loadbtn = load,
            loading = Waiting().AddClosedTo(scene),
            Saved = Outcome(scene, Icons.CloudDone, Tones.Buy, words => words.CloudSaved, keepPin),
            wrong = Outcome(scene, Icons.CloudFailed, Tones.Refuse, words => words.BirHataOldu, reason),
            Reason = reason,
        });
        menu.AddCloudSection(new Row(10) { id, pin, save, load }, LocalRemark());
    }

    private static Dialog Prompt(Hue hue)
    {
        Dialog prompt = Words.Dialog(Icons.CloudSave, hue, 540, words => words.CloudSaveLoad);
        (prompt.Layer, prompt.Body.Gap) = (Layers.Prompt, 12);
        return prompt;
    }

    private static Dialog Waiting()
    {
        Dialog prompt = Prompt(Tones.Neutral);
        // With no close button and no other button, the player cannot dismiss this panel; it stays
        // until the rules close it through loading.
        prompt.CloseButton.Hide();
        prompt.Add(Spinner(84));
        prompt.Add(Words.Centred(TextStyles.Heading, words => words.PleaseWait));
        return prompt;
    }

    private static PopUp Outcome(Node scene, Icon picture, Hue hue, Func<Lang, string> heading, Label detail)
    {
        Dialog prompt = Prompt(hue);
        prompt.Add(new Image(picture, 110) { Anchor = Anchor.Centre });
        prompt.Add(Words.Centred(TextStyles.Heading with { Size = 26 }, heading));
        prompt.Add(detail);
        prompt.Add(LocalRemark());
        TextButton done = prompt.Add(Words.Button(Tones.Neutral, words => words.done));
        (done.MinWidth, done.Anchor) = (220, Anchor.Centre);
        PopUp popUp = prompt.AddClosedTo(scene);
        // Connected only here because the PopUp that it closes does not exist before AddClosedTo
        // returns it.
        done.Clicked += popUp.Close;
        return popUp;
    }
}
