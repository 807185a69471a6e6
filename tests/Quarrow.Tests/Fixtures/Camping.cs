using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Game.Core.Visitors;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Fixtures;

/// <summary>Short cuts into the life of a camp.</summary>
internal static class Camping
{
    public const string FirstTentNights = "KacGunKaliyorumCadir10";

    /// <summary>A camp whose one tent has guests, restored from the save and out on their first trip.</summary>
    public static GameDriver WithGuests(int nights)
    {
        GameDriver game = GameDriver.InCamp(save =>
        {
            Presets.FirstTent(save);
            save.SetInt(FirstTentNights, nights);
        });
        game.Play(1.5f);
        return game;
    }

    public static CadirGiris FirstTent(this GameDriver game) => game.All<CadirGiris>().First(tent => tent.cadirNum == 10);

    /// <summary>Skips the rest of the day and plays the first moment of the next.</summary>
    public static void SkipToMorning(this GameDriver game)
    {
        int day = GameManager.KacinciGun;
        GameManager.GunSaat = 259.5f;
        game.PlayUntil(() => GameManager.KacinciGun > day);
    }

    /// <summary>Sends a wave of jet skis and plays until every rider is ashore.</summary>
    public static IReadOnlyList<insan> Wave(this GameDriver game, int size)
    {
        GemiManager.Instance.MaksimumMusteri = size;
        GemiManager.Instance.Reklamizlendi();
        IReadOnlyList<insan> visitors = Engine.Stage.Running<insan>();
        game.PlayUntil(() => !GemiManager.Instance.yolcuindir && visitors.Count(one => one.IsStaying) == size, limit: 40);
        return [.. visitors];
    }
}
