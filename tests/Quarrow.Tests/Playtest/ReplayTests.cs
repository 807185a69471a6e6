using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Playtest;

public class ReplayTests
{
    [Fact]
    public void PreparingPicturesLeavesTheCourseOfAFullCampAsItIs() => Assert.Equal(Course(drawing: false), Course(drawing: true));

    // What the camp has earned after half a minute of play from the overview, where each vehicle is and where each visitor on
    // foot stands. One who is carried sits where the rocking, drifting or turning of what carries it has put it in the picture.
    private static string[] Course(bool drawing)
    {
        using GameDriver game = GameDriver.InCamp(new DriverOptions { Seed = 5, Save = save => Presets.Full(save, Ages.First) });
        for (int frame = 0; frame < 900; frame++)
        {
            game.AnswerPopUp();
            game.PlayFrame();
            if (drawing)
            {
                Engine.PrepareToDraw();
            }
        }

        IEnumerable<Node> placed = game.All<insan>().Select(visitor => visitor.Node).Where(node => node.Parent == Engine.Stage.Scene)
            .Concat(game.All<Arabam>().Select(vehicle => vehicle.Node));
        return [$"{GameManager.Para} {GameManager.AktifKacKisi}", .. placed.Select(node => $"{node.Name} {node.Position}")];
    }
}
