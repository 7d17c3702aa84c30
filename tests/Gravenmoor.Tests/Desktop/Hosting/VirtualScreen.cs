using System.Buffers.Binary;
using System.Diagnostics;

namespace Gravenmoor.Tests.Desktop.Hosting;

/// <summary>An X server of the test's own, whose pixels can be read and whose mouse and keys can be worked.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 800;
    public const int Height = 600;

    /// <summary>How long anything may take on a busy machine before it counts as never.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly List<Process> started = [];
    private readonly string display = "";

    public VirtualScreen(params string[] options)
    {
        var server = Start(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", Folder, .. options]);
        display = $":{ReadLine(server)}";
    }

    /// <summary>A scratch folder that goes with the screen.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("gravenmoor").FullName;

    public static string ReadLine(Process process) =>
        process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result
        ?? throw new InvalidOperationException($"It ended, saying: {process.StandardError.ReadToEnd()}");

    public static void WaitUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(done, Patience), "It never came.");

    /// <summary>Starts one of the solution's programs, on this screen or on none, with more variables if given.</summary>
    public Process Launch(
        string project, string[] arguments, bool onScreen = true, Dictionary<string, string>? environment = null) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{project}.dll"), .. arguments], onScreen, environment);

    /// <summary>Runs a chain of xdotool commands.</summary>
    public void Do(string commands)
    {
        var tool = Start("xdotool", commands.Split(' '));
        Assert.True(tool.WaitForExit(Patience) && tool.ExitCode == 0, $"xdotool {commands} failed.");
    }

    /// <summary>Asks a window to close, as a desktop's close button does.</summary>
    public void AskToClose(string title) => StandInWindowManager.AskToClose(display, WindowCalled(title));

    /// <summary>Minimises or restores a window, as far as the program that owns it can tell.</summary>
    public void Set(string title, StandInWindowManager.State state) =>
        StandInWindowManager.Set(display, WindowCalled(title), state);

    /// <summary>How many different colours the screen shows.</summary>
    public int CountColors()
    {
        var dump = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        var pixels = dump.AsMemory(dump.Length - Width * Height * sizeof(int));
        return Enumerable.Range(0, Width * Height)
            .Select(i => BinaryPrimitives.ReadInt32LittleEndian(pixels.Span[(i * sizeof(int))..]) & 0xFFFFFF)
            .Distinct().Count();
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(Folder, recursive: true);
    }

    private ulong WindowCalled(string title) =>
        ulong.Parse(ReadLine(Start("xdotool", ["search", "--sync", "--onlyvisible", "--name", title])));

    private Process Start(
        string program, string[] arguments, bool onScreen = true, Dictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = onScreen ? display : null;
        start.Environment.Remove("WAYLAND_DISPLAY");

        // Hides the machine's sound devices.
        start.Environment["ALSA_CONFIG_PATH"] = "/dev/null";
        start.Environment["PULSE_SERVER"] = "unix:/dev/null";
        start.Environment["JACK_DEFAULT_SERVER"] = "none";
        foreach (var (name, value) in environment ?? [])
        {
            start.Environment[name] = value;
        }

        started.Add(Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start."));
        return started[^1];
    }
}
