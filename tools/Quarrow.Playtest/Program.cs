/*
 * Runs the verb that the first argument names, passing it the remaining arguments and a report to
 * fill. The exit code is 0 without violations, 1 with some and 2 after a usage error.
 */
using Quarrow.Playtest;
using Quarrow.Playtest.Benchmarking;
using Quarrow.Playtest.Campaigning;
using Quarrow.Playtest.Saves;
using Quarrow.Playtest.Shots;
using Quarrow.Playtest.Soaking;

Verb[] verbs =
[
    BenchVerb.Verb,
    CampaignVerb.Verb,
    SaveVerb.Verb,
    ShotsVerb.Verb,
    SoakVerb.Verb,
];

Report report = new();
try
{
    Verb verb = verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()) ?? throw new UsageException("Choose a verb.");
    verb.Run(new Arguments(args.Skip(1)), report);
}
catch (UsageException error)
{
    Console.Error.WriteLine(error.Message);
    Array.ForEach(verbs, verb => Console.Error.WriteLine($"  Quarrow.Playtest {verb.Name} {verb.Usage}"));
    return 2;
}
catch (Exception error)
{
    // An exception becomes a violation, so figures recorded before it are still printed.
    report.Violation($"Exception: {error}");
}

Console.WriteLine(report.ToJson());
return report.Violations.Count == 0 ? 0 : 1;
