using System.Globalization;
using System.Text;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Gravenmoor.Engine.Platform;

/// <summary>
/// Writes a log as lines of text, one line an event. Debug lines, which may come in every frame, are left out.
/// </summary>
/// <remarks>
/// Names that a server sent, keys of a downloaded map and the messages of exceptions that quote them all reach the
/// log, so every text of an event, its exception's message, stack and causes included, is escaped here, where the
/// line is written: nothing can start a line of its own, whoever logged it.
/// </remarks>
public sealed class LineLog(ILineFile file) : ILogEventSink
{
    private readonly MessageTemplateTextFormatter format = new("{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:lj}");

    public static ILogger To(ILineFile file) =>
        new LoggerConfiguration().MinimumLevel.Information().WriteTo.Sink(new LineLog(file)).CreateLogger();

    /// <summary>
    /// The text with each character that could break a line or change how one reads written as an escape: a line
    /// break as \n, NUL as \0, others as \u and four hex digits.
    /// </summary>
    public static string Escaped(string text)
    {
        if (!text.Any(IsUnsafe))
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
                _ when IsUnsafe(letter) => $@"\u{(int)letter:x4}",
                _ => letter.ToString(),
            });
        }

        return escaped.ToString();
    }

    public void Emit(LogEvent logEvent)
    {
        using var line = new StringWriter(CultureInfo.InvariantCulture);
        format.Format(logEvent, line);
        if (logEvent.Exception is { } exception)
        {
            line.Write(' ');
            line.Write(exception);
        }

        file.Append(Escaped(line.ToString()));
    }

    /// <summary>
    /// Control characters, the line and paragraph separators at which some readers break a line, and the marks that
    /// reorder the text around them, which could make a line read as another.
    /// </summary>
    private static bool IsUnsafe(char letter) =>
        char.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator
        || letter is '\u061c' or '\u200e' or '\u200f' or (>= '\u202a' and <= '\u202e') or (>= '\u2066' and <= '\u2069');
}
