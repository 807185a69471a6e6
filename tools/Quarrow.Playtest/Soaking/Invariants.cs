/*
 * Compares the game's running counts, flags and saved values with what the scene holds, and
 * returns a sentence for each mismatch. Inspector runs all the checks at each look and uses the
 * sentence itself as the key for how long a fault has lasted, reporting it once that exceeds its
 * grace time. A check must therefore word a lasting fault identically each time: a clock or a
 * changing number in the text would start the grace time again.
 */
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Ui;

namespace Quarrow.Playtest.Soaking;

/// <summary>What always holds in a sound camp. Each check names what it finds wrong, in the same words while that lasts.</summary>
public static class Invariants
{
    /// <summary>
    /// Holds the checks as functions, so each look at the camp runs them afresh. A new check takes
    /// effect once it is listed here.
    /// </summary>
    public static IReadOnlyList<Func<IEnumerable<string>>> All { get; } =
        [Tents, ServiceInvariants.Check, StationInvariants.Check, Stays, Counts, PageFlags, Balances];

    private static IEnumerable<string> Tents()
    {
        // Boats with donuyorum set are left out. A lookup accepts the null key of a boat without a
        // tent, and gives an empty group for a tent without boats, so the count below needs no
        // special case.
        ILookup<CadirGiris?, Arabam> boats = Engine.Stage.Running<Arabam>().Where(boat => !boat.donuyorum).ToLookup(boat => boat.mycadir);
        foreach (CadirGiris tent in Engine.Stage.Running<CadirGiris>())
        {
            bool taken = tent.Node.Tag == Tags.TakenTent;
            if (boats[tent].Count() != (taken ? 1 : 0))
            {
                yield return $"Tent {tent.cadirNum} is tagged {tent.Node.Tag} and has {boats[tent].Count()} boats.";
            }

            // Checked in one direction: a free tent with nights left in the save is a fault, while
            // a taken tent with none is passed over.
            if (!taken && Engine.Save.GetInt(CadirGiris.NightsKeyOf(tent.cadirNum)) > 0)
            {
                yield return $"Tent {tent.cadirNum} is free but saved as occupied.";
            }
        }
    }

    /// <summary>
    /// A visitor of day 3 staying 2 days passes on day 5, as 5 - 3 is not above 2, and is named
    /// from day 6 on.
    /// </summary>
    private static IEnumerable<string> Stays() => Engine.Stage.Running<insan>()
        .Where(visitor => visitor.IsStaying && GameManager.KacinciGun - visitor.GeldigimGun > visitor.KacGunKaliyorum)
        .Select(visitor => $"A visitor of day {visitor.GeldigimGun} is still here a day after the end of its stay.");

    private static IEnumerable<string> Counts() =>
    [
        .. Agree("visitors", GameManager.AktifKacKisi, Engine.Stage.Running<insan>().Count(one => one.IsStaying && !one._mycar.donuyorum)),
        .. Agree("beds", GameManager.MaksimimKacKisi, Arabam.PartySize * Engine.Stage.Running<CadirGiris>().Count),
    ];

    /// <summary>
    /// The difference is signed: a count of 7 with 5 in the scene is off by 2, the reverse by -2. A
    /// difference that changes makes a new sentence, and so a new fault to Inspector.
    /// </summary>
    private static IEnumerable<string> Agree(string what, int counted, int inScene) =>
        counted == inScene ? [] : [$"The count of {what} is off by {counted - inScene}."];

    private static IEnumerable<string> PageFlags()
    {
        // Catches a flag left behind after its page has gone. A page that shows without a flag is
        // not a fault here.
        if ((GameManager.PageAcildi || CameraHandler.BolgeTiklandi) && !PopUp.Showing.Any(Shows))
        {
            yield return "A page flag is set with no page showing.";
        }
    }

    /// <summary>
    /// Being listed as showing is not enough: some widget under the pop-up's node must really be
    /// shown.
    /// </summary>
    private static bool Shows(PopUp page) => page.Node.Subtree().Any(node => node is Widget { IsShown: true });

    private static IEnumerable<string> Balances() =>
        [.. Sound("money", GameManager.Para), .. Sound("crystal", GameManager.Crystal), .. Sound("reputation", GameManager.Reputation)];

    /// <summary>
    /// NaN fails the first comparison and positive infinity the second test, so both are caught
    /// along with negative balances.
    /// </summary>
    private static IEnumerable<string> Sound(string what, double balance) =>
        balance >= 0 && double.IsFinite(balance) ? [] : [$"The {what} balance is negative or not finite."];
}
