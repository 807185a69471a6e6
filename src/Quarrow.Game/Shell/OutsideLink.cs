using Quarrow.Game.Localisation;
using Quarrow.Platform.Services;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell;

/// <summary>The one way to open an outside page in the player's browser.</summary>
public static class OutsideLink
{
    /// <summary>The template of the note that says why nothing opened. It has one label, and removes itself.</summary>
    public const string NotePath = "info/link";

    /// <summary>Opens a web address, and says whether it did. For one that is unset or of another kind it shows a note.</summary>
    public static bool Open(string? address)
    {
        if (Addresses.IsWeb(address, out _))
        {
            Engine.Device.OpenUrl(address);
            return true;
        }

        Engine.Stage.Named(NotePath)?.Destroy();
        Node note = Engine.Content.Create(NotePath);
        note.Name = NotePath;
        note.Subtree().OfType<Label>().Single().Text = Lang.Get.AddressNotSet;
        Engine.Stage.Scene.Add(note);
        return false;
    }
}
