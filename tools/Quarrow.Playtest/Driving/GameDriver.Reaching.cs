using Quarrow.Game.Core.State;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Ui;

namespace Quarrow.Playtest.Driving;

// Getting at things in a busy camp, where pages turn up by themselves and one thing covers another.
public sealed partial class GameDriver
{
    private static readonly float[] SharesOfABox = [0, -0.2f, 0.2f, -0.4f, 0.4f];

    /// <summary>Answers pages until none is left, and tells whether that came about.</summary>
    public bool ClearPages()
    {
        for (int tries = 0; tries < 30 && GameManager.PageAcildi; tries++)
        {
            AnswerPopUp();
            Play(0.5f);
        }

        return !GameManager.PageAcildi;
    }

    /// <summary>Taps a box where nothing covers it, dragging it into view if need be, and tells whether it could.</summary>
    public bool TryTap(BoxCollider box)
    {
        Rect screen = new(Vector2.Zero, Engine.Device.ScreenSize);
        if (!screen.Inset(60).Contains(ScreenPointOf(box.WorldCentre)))
        {
            Vector2 reach = Vector2.Clamp(ScreenPointOf(box.WorldCentre) - screen.Centre, -screen.Size / 4, screen.Size / 4);
            Drag(screen.Centre + reach, screen.Centre);
            Play(1.2f);
        }

        Vector2[] free =
        [
            .. (from across in SharesOfABox
                from deep in SharesOfABox
                select ScreenPointOf(box.Node.ToWorld(box.Centre + (box.Size * new Vector3(across, 0, deep)))))
            .Where(point => screen.Contains(point) && Engine.Ui.At(point) is null && Picker.At(point) == box).Take(1),
        ];
        Array.ForEach(free, Click);
        Play(0.1f);
        return free.Length > 0;
    }

    /// <summary>Clicks a button if it is showing, can be clicked and lies uncovered, and tells whether it did.</summary>
    public bool TryClick(Button button)
    {
        if (!Reaches(button))
        {
            return false;
        }

        Click(button.ScreenRect.Centre);
        return true;
    }

    /// <summary>Holds a button for as long as a condition holds, but no longer than a player would.</summary>
    public void HoldWhile(Button button, Func<bool> condition)
    {
        if (!Reaches(button) || !condition())
        {
            return;
        }

        Vector2 point = button.ScreenRect.Centre;
        Engine.Input.PostPress(point);
        double end = SecondsPlayed + 10;
        do
        {
            PlayFrame();
        }
        while (button is { IsHeld: true, Interactable: true } && condition() && SecondsPlayed < end);
        Engine.Input.PostRelease(point);
        PlayFrame();
    }

    private bool Reaches(Button button) =>
        button is { IsShown: true, Interactable: true } && Engine.Ui.ButtonAt(ScreenPointOf(button)) == button;
}
