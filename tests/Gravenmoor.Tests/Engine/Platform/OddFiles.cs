using System.Diagnostics;

namespace Gravenmoor.Tests.Engine.Platform;

/// <summary>Things that can stand where a file is expected, made with the system's own tools.</summary>
internal static class OddFiles
{
    /// <summary>A named pipe: opened for reading in the usual way, it waits until something writes to it.</summary>
    public static void Pipe(string path) => Run("mkfifo", path);

    /// <summary>A file of so many gigabytes that takes no room on the disk.</summary>
    public static void Sparse(string path, int gigabytes) => Run("truncate", "-s", $"{gigabytes}G", path);

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
