using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>The golden bubble that points at the plot of a group's next tent, once the player can afford it.</summary>
internal static class AffordableMarker
{
    public static Node Build()
    {
        Pin marker = new(Icons.NewTent, Hue.Gold, 48);
        WorldCanvas canvas = new() { marker, Motions.Breathe(marker, 0.07f) };
        Node holder = [canvas];
        holder.Attach(new EachPicture(() =>
        {
            // In the tutorial and while a building's page is open it takes no clicks, and would only stand in the picture.
            canvas.Active = GameManager.TutorialDone && !CameraHandler.BolgeTiklandi;
            if (holder.Parent?.Find<CadirGroup>() is { AcilanCadirlar: < CadirGroup.SlotCount } group)
            {
                canvas.Position = group.Cadirs[group.AcilanCadirlar].EmptyPlot.Position;
            }
        }));
        return holder;
    }
}
