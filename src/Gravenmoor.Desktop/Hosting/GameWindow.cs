using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gravenmoor.Desktop.Rendering;
using Raylib_cs;

namespace Gravenmoor.Desktop.Hosting;

/// <summary>
/// The process's one window, with its OpenGL context. Where none can be had, opening it says why in one line and ends
/// the process with code 1.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Gravenmoor";
    private const int SmallestHeight = 480;

    /// <summary>Leaves room for the title bar and the desktop's own bars.</summary>
    private const float MonitorShare = 0.88f;

    /// <summary>The window library's errors for a missing API, version and pixel format, and its last word.</summary>
    private static readonly string[] NoContextSigns =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    private GameWindow(int height, ConfigFlags flags)
    {
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        catch (DllNotFoundException)
        {
            GiveUp("its graphics library could not be loaded (are libGL and libX11 installed?)");
        }

        Raylib.SetTraceLogCallback(&OnLog);
        // Where pictures can be drawn with samples of their own, the window needs none, which spares a software
        // renderer that smooths nothing four copies of every pixel.
        var samples = SystemGl.CanSample ? 0 : ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(flags | samples | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(WidthFor(height), height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        PressCounter.Start();
        Keystrokes.Start();
    }

    /// <summary>Opens upright, as tall as fits the monitor.</summary>
    public static GameWindow Open() => Open(
        int.MaxValue, ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);

    /// <summary>Opens upright, no taller than this, for a message.</summary>
    public static GameWindow OpenSmall(int height) =>
        Open(height, ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);

    /// <summary>Where a window can be asked for: everywhere but on a Linux machine with no display.</summary>
    public static bool HasDisplay => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Opens a window that is never shown, to take pictures with.</summary>
    public static GameWindow OpenHidden(int height) => new(height, 0);

    public void Dispose() => Raylib.CloseWindow();

    private static GameWindow Open(int mostHeight, ConfigFlags flags)
    {
        var window = new GameWindow(SmallestHeight, flags);
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = Math.Min(Math.Max((int)(room.Y * MonitorShare) / 16 * 16, SmallestHeight), mostHeight);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(WidthFor(height), height)) / 2;
        Raylib.SetWindowMinSize(WidthFor(SmallestHeight), SmallestHeight);
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return window;
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * View.CanvasAspect);

    /// <summary>
    /// Raylib carries on after failing to open a window, and crashes. Its log is the last chance to stop.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        try
        {
            Read(Logging.GetLogMessage((nint)format, (nint)arguments));
        }
        catch (Exception fault)
        {
            CallbackFaults.Note("graphics library's log listener", fault);
        }
    }

    private static void Read(string text)
    {
        if (text.Contains("Failed to initialize GLFW", StringComparison.Ordinal))
        {
            GiveUp("there is no display to open a window on");
        }
        else if (Array.Exists(NoContextSigns, text.Contains))
        {
            GiveUp("the graphics driver does not offer OpenGL 3.3");
        }
        else if (text.Contains("SHADER") && text.Contains("error"))
        {
            Console.Error.WriteLine(text);
        }
    }

    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine($"Gravenmoor cannot start: {reason}.");
        Environment.Exit(1);
    }
}
