namespace Gravenmoor.Tests.Engine.Platform;

public sealed class LineLogTests : IDisposable
{
    // A line break with a forged line after it, both separators that some readers break lines at, a sequence that
    // would recolour a terminal showing the log, and a mark that turns the rest of the line around.
    private const string Hostile =
        "Forged\n2027-01-01 00:00:00.000 [FTL] all lost\u2028two\u2029three\u001b[31mred\r\u0085\u202eevil";

    private const string Written =
        @"Forged\n2027-01-01 00:00:00.000 [FTL] all lost\u2028two\u2029three\u001b[31mred\r\u0085\u202eevil";

    private readonly string folder = Directory.CreateTempSubdirectory("gravenmoor").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_text_of_an_event_stays_on_its_own_line_exceptions_and_all()
    {
        var path = Path.Combine(folder, "game.log");
        var log = LineLog.To(new CappedFile(path, capBytes: 1024 * 1024));

        log.Error(Thrown(), "Map {Name} can't be read: " + Hostile, Hostile);
        log.Information("Fine {Name}", "Zoë");

        var lines = File.ReadAllText(path).Split('\n');
        Assert.Equal(3, lines.Length);
        Assert.DoesNotContain(lines[0], letter => char.IsControl(letter) || letter is '\u2028' or '\u2029' or '\u202e');
        Assert.Contains($"[ERR] Map {Written} can't be read: {Written} ", lines[0]);
        Assert.Contains($"InvalidDataException: outer {Written}", lines[0]);
        Assert.Contains($"---> System.FormatException: inner {Written}", lines[0]);
        Assert.Contains($"{nameof(LineLogTests)}.{nameof(Thrown)}", lines[0]);
        Assert.EndsWith("[INF] Fine Zoë", lines[1]);
    }

    /// <summary>An exception as it comes to the log: thrown, with a stack, and with a cause of its own.</summary>
    private static InvalidDataException Thrown()
    {
        try
        {
            try
            {
                throw new FormatException("inner " + Hostile);
            }
            catch (FormatException cause)
            {
                throw new InvalidDataException("outer " + Hostile, cause);
            }
        }
        catch (InvalidDataException thrown)
        {
            return thrown;
        }
    }
}
