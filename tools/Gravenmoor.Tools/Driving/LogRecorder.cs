/*
 * Serves as the sink of its own Serilog logger: what is written through Logger comes back to Emit
 * as text, which joins one queue for good and, from level Error up, a second one that TakeErrors
 * drains.
 */
using System.Collections.Concurrent;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Gravenmoor.Tools.Driving;

/// <summary>Keeps what a world logs, with the errors apart until someone takes them.</summary>
public sealed class LogRecorder : ILogEventSink
{
    private readonly ConcurrentQueue<string> lines = new();
    private readonly ConcurrentQueue<string> errors = new();

    public LogRecorder()
    {
        Logger = new LoggerConfiguration().WriteTo.Sink(this).CreateLogger();
    }

    public ILogger Logger { get; }

    public IEnumerable<string> Lines => lines;

    public bool HasErrors => !errors.IsEmpty;

    public void Emit(LogEvent logEvent)
    {
        // Without an exception the text would end in the space before it, so "Saved " is trimmed
        // to "Saved".
        var line = $"{logEvent.RenderMessage()} {logEvent.Exception}".TrimEnd();
        lines.Enqueue(line);
        if (logEvent.Level >= LogEventLevel.Error)
        {
            errors.Enqueue(line);
        }
    }

    /// <summary>
    /// Dequeues one by one, so an error logged meanwhile is either taken now or left for the next
    /// call; Lines still holds those taken.
    /// </summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [];
        while (errors.TryDequeue(out var error))
        {
            taken.Add(error);
        }

        return taken;
    }
}
