using System.Collections.Concurrent;
using Serilog;

namespace Gravenmoor.Desktop.Hosting;

/// <summary>
/// Holds what went wrong inside a call from native code until the loop can log it. An exception must not leave such a
/// call, as the runtime would then end the process on the spot with nothing in the log; so each of our listeners
/// catches everything, notes it here and carries on. The report that failed is lost, the game is not.
/// </summary>
internal static class CallbackFaults
{
    private static readonly ConcurrentQueue<(string Listener, Exception Fault)> Noted = new();

    /// <summary>Safe on any thread, as the sound device calls from its own.</summary>
    public static void Note(string listener, Exception fault) => Noted.Enqueue((listener, fault));

    public static void LogTo(ILogger log)
    {
        while (Noted.TryDequeue(out var noted))
        {
            log.Error(noted.Fault, "The {Listener:l} failed and carried on", noted.Listener);
        }
    }
}
