/*
 * Answers a lone help flag with 0 and a malformed command line with 2, or else runs the game.
 */
using Quarrow.Desktop.Launching;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(Options.Usage);
    return 0;
}

Options options;
try
{
    options = Options.Parse(args);
}
catch (FormatException error)
{
    Console.Error.WriteLine(error.Message);
    Console.Error.WriteLine(Options.Usage);
    return 2;
}

return Launcher.Run(options);
