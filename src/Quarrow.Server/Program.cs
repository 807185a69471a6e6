/*
 * Runs the server until SIGTERM or SIGINT completes the task that the main flow waits on; leaving
 * the try block then disposes the server. The exit code is 0 after help or a stop, 2 for bad
 * options and 1 for the failures that the filter names.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Quarrow.Server;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(ServerOptions.Usage);
    return 0;
}

ServerOptions options;
try
{
    options = ServerOptions.Parse(args, Environment.GetEnvironmentVariable(ServerOptions.SecretVariable));
}
catch (FormatException error)
{
    Console.Error.WriteLine(error.Message);
    Console.Error.WriteLine(ServerOptions.Usage);
    return 2;
}

// Made before the server starts, so a signal during the start is remembered and ends the wait at
// once.
TaskCompletionSource stopping = new(TaskCreationOptions.RunContinuationsAsynchronously);
using PosixSignalRegistration terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
using PosixSignalRegistration interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
try
{
    await using CloudServer server = await CloudServer.Start(options with { ReportFault = Console.Error.WriteLine });
    Console.WriteLine($"Listening on {string.Join(' ', server.Urls)}");
    await stopping.Task;
    return 0;
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException or SocketException or SqliteException
    or FormatException or InvalidOperationException)
{
    Console.Error.WriteLine($"The server cannot start: {error.Message}");
    return 1;
}

void Stop(PosixSignalContext context)
{
    // Without this the signal's default action would end the process before the server is
    // disposed.
    context.Cancel = true;
    stopping.TrySetResult();
}
