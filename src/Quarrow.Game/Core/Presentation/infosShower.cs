namespace Quarrow.Game.Core.Presentation;

/// <summary>The toast anchor under the top bar. Its children are the toasts, newest first.</summary>
public sealed class infosShower : Component
{
    /// <summary>The anchor of the current scene, if it has one.</summary>
    public static Node? _rect => Engine.Stage.Find<infosShower>()?.Node;

    /// <summary>The resource path of a kind's template.</summary>
    public static string TemplatePath(ToastKind kind) => $"info/infobox{(int)kind}";

    /// <summary>Shows a toast on top of the stack.</summary>
    public static void Giveinfo(string text, ToastKind kind)
    {
        if (_rect is { } anchor)
        {
            Node infobox = Engine.Content.Create(TemplatePath(kind));
            infobox.Get<infoboxself>().Message.Text = text;
            anchor.Insert(0, infobox);
        }
    }
}
