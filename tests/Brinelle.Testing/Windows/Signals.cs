using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brinelle.Testing.Windows;

/// <summary>Sends a process the signals that a terminal or the system would.</summary>
public static class Signals
{
    /// <summary>Ctrl-C.</summary>
    public const int Interrupt = 2;

    public const int Terminate = 15;

    public static void Send(Process process, int signal)
    {
        if (!process.HasExited)
            _ = kill(process.Id, signal);
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
