using System.Globalization;
using System.Text;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Gravenmoor.Engine.Platform;

/// <summary>
/// Writes a log as lines of text. Debug lines, which may come in every frame, are left out. Control characters in the
/// values, such as names that a server sent, are escaped, so that a value can't start a line of its own.
/// </summary>
public sealed class LineLog(ILineFile file) : ILogEventSink
{
    private readonly MessageTemplateTextFormatter format =
        new("{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:lj}{NewLine}{Exception}");

    public static ILogger To(ILineFile file) =>
        new LoggerConfiguration().MinimumLevel.Information().WriteTo.Sink(new LineLog(file)).CreateLogger();

    /// <summary>The text with each control character written as an escape: a line break as \n, NUL as \0.</summary>
    public static string Escaped(string text)
    {
        if (!text.Any(char.IsControl))
        {
            return text;
        }

        var escaped = new StringBuilder(text.Length + 8);
        foreach (var letter in text)
        {
            escaped.Append(letter switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                '\0' => @"\0",
                _ when char.IsControl(letter) => $@"\u{(int)letter:x4}",
                _ => letter.ToString(),
            });
        }

        return escaped.ToString();
    }

    public void Emit(LogEvent logEvent)
    {
        var safe = new LogEvent(
            logEvent.Timestamp,
            logEvent.Level,
            logEvent.Exception,
            logEvent.MessageTemplate,
            logEvent.Properties.Select(property => new LogEventProperty(property.Key, Safe(property.Value))));
        using var line = new StringWriter(CultureInfo.InvariantCulture);
        format.Format(safe, line);
        file.Append(line.ToString().TrimEnd());
    }

    private static LogEventPropertyValue Safe(LogEventPropertyValue value) =>
        value is ScalarValue { Value: string text } ? new ScalarValue(Escaped(text)) : value;
}
