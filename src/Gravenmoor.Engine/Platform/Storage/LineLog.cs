using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Gravenmoor.Engine.Platform;

/// <summary>Writes a log as lines of text. Debug lines, which may come in every frame, are left out.</summary>
public sealed class LineLog(ILineFile file) : ILogEventSink
{
    private readonly MessageTemplateTextFormatter format =
        new("{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:lj}{NewLine}{Exception}");

    public static ILogger To(ILineFile file) =>
        new LoggerConfiguration().MinimumLevel.Information().WriteTo.Sink(new LineLog(file)).CreateLogger();

    public void Emit(LogEvent logEvent)
    {
        using var line = new StringWriter();
        format.Format(logEvent, line);
        file.Append(line.ToString().TrimEnd());
    }
}
