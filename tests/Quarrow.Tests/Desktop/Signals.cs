/*
 * Sends POSIX signals by process id through libc, because Process.Kill on Unix can send only
 * SIGKILL.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quarrow.Tests.Desktop;

internal static class Signals
{
    public const int Kill = 9, Terminate = 15;

    public static void Send(Process process, int signal) => kill(process.Id, signal);

    [DllImport("libc")]
    private static extern void kill(int process, int signal);
}
