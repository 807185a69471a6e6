using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Saving;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Playtest.Benchmarking;

/// <summary>How many people are in a camp in which everything is built.</summary>
/// <param name="TentsPerGroup">The occupied tents of each group.</param>
/// <param name="DayVisitors">The size of the wave of jet skis.</param>
public sealed record Crowd(int TentsPerGroup, int DayVisitors)
{
    private const int Nights = 3;

    // By then the wave is ashore and the guests have spread over the camp, and the rest of the day is long enough.
    private const float SpreadingSeconds = 50;

    public static Crowd Full { get; } = new(CadirGroup.SlotCount, 27);

    public static Crowd Quarter { get; } = new(CadirGroup.SlotCount / 4, 7);

    public int Size => (Presets.TentGroups * TentsPerGroup * Arabam.PartySize) + DayVisitors;

    /// <summary>Launches the game and plays until this crowd is about its day, in plain view from the overview.</summary>
    public GameDriver Gather(int age, string dataDirectory, Report report)
    {
        GameDriver game = GameDriver.InCamp(new DriverOptions { DataDirectory = dataDirectory, Save = save => Fill(save, age) });

        // The guests are back by now, and no boat has set out for a free tent yet.
        game.Play(2);
        ParkYeriController.Instance.Enabled = TentsPerGroup == CadirGroup.SlotCount;
        GemiManager.Instance.MaksimumMusteri = DayVisitors;
        GemiManager.Instance.Reklamizlendi();
        while (GameManager.GunSaat < SpreadingSeconds)
        {
            game.AnswerPopUp();
            game.PlayFrame();
            Engine.PrepareToDraw();
        }

        if (GameManager.AktifKacKisi < Size || PopUp.Showing.Count > 0)
        {
            report.Violation($"{GameManager.AktifKacKisi} of {Size} visitors are in the camp, under {PopUp.Showing.Count} pages.");
        }

        return game;
    }

    private void Fill(SaveStore save, int age)
    {
        save.Clear();
        Presets.Full(save, age);
        for (int group = 1; group <= Presets.TentGroups; group++)
        {
            for (int slot = 0; slot < TentsPerGroup; slot++)
            {
                save.SetInt(CadirGiris.NightsKeyOf(slot + (10 * group)), Nights);
            }
        }
    }
}
