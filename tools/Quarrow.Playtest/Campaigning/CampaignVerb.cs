using Quarrow.Game.Core.State;

namespace Quarrow.Playtest.Campaigning;

/// <summary>Plays the whole game from its first launch, without a window.</summary>
public static class CampaignVerb
{
    public static Verb Verb { get; } = new("campaign", "--seed N [--until-age N]", Run);

    private static void Run(Arguments arguments, Report report)
    {
        int seed = arguments.Number("--seed");
        int lastAge = arguments.Number("--until-age", fallback: Ages.Last, min: Ages.First, max: Ages.Last);
        arguments.ExpectNoMore();
        Campaign.Play(seed, lastAge, report, Console.Out);
    }
}
