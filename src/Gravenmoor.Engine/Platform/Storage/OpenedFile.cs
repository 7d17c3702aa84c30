using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Gravenmoor.Engine.Platform;

/// <summary>
/// A file opened once for reading, and what the system says it is: its kind, its length, and where it really lies,
/// every link on the way followed. On Linux, opening never waits, so a pipe put where a file was expected is opened
/// and seen for what it is instead of waiting for a writer that never comes.
/// </summary>
internal sealed class OpenedFile : IDisposable
{
    private OpenedFile(SafeFileHandle handle, bool isRegular, long length, string realPath)
    {
        Handle = handle;
        IsRegular = isRegular;
        Length = length;
        RealPath = realPath;
    }

    public SafeFileHandle Handle { get; }

    public bool IsRegular { get; }

    public long Length { get; }

    public string RealPath { get; }

    /// <exception cref="IOException">It can't be opened; <see cref="FileNotFoundException"/> when it isn't there.</exception>
    public static OpenedFile Open(string path) => OperatingSystem.IsLinux() ? Linux.Open(path) : Managed(path);

    public void Dispose() => Handle.Dispose();

    /// <summary>Elsewhere there is no open that doesn't wait, so only what the base library tells is checked.</summary>
    private static OpenedFile Managed(string path)
    {
        try
        {
            var real = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? Path.GetFullPath(path);
            if (Directory.Exists(path))
            {
                return new(new SafeFileHandle(), isRegular: false, 0, real);
            }

            var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new(handle, isRegular: true, RandomAccess.GetLength(handle), real);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    private static class Linux
    {
        // The same on every processor that the game is built for.
        private const int ReadOnly = 0;
        private const int NoControllingTerminal = 0x100;
        private const int DontWait = 0x800;
        private const int CloseOnExec = 0x80000;
        private const int NoSuchFile = 2;
        private const int AtTheHandle = 0x1000;
        private const uint KindAndLength = 0x1 | 0x200;
        private const int KindBits = 0xF000;
        private const int RegularFile = 0x8000;

        public static OpenedFile Open(string path)
        {
            var descriptor = open(Terminated(path), ReadOnly | NoControllingTerminal | DontWait | CloseOnExec);
            if (descriptor < 0)
            {
                throw Failure(path);
            }

            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            try
            {
                if (statx(descriptor, [0], AtTheHandle, KindAndLength, out var status) < 0)
                {
                    throw Failure(path);
                }

                // The system's own name for what is open, whatever links and folders were swapped on the way.
                var real = new FileInfo($"/proc/self/fd/{descriptor}").LinkTarget
                    ?? throw new IOException($"Where {path} lies can't be told");
                return new(handle, (status.Mode & KindBits) == RegularFile, (long)status.Size, real);
            }
            catch
            {
                handle.Dispose();
                throw;
            }
        }

        private static IOException Failure(string path)
        {
            var error = Marshal.GetLastPInvokeError();
            var reason = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
            return error == NoSuchFile ? new FileNotFoundException(reason, path) : new IOException(reason);
        }

        private static byte[] Terminated(string path) => Encoding.UTF8.GetBytes(path + '\0');

        [DllImport("libc", SetLastError = true)]
        private static extern int open(byte[] path, int flags);

        [DllImport("libc", SetLastError = true)]
        private static extern int statx(int directory, byte[] path, int flags, uint mask, out Status status);

        /// <summary>The start of the system's record of a file, laid out alike on every processor.</summary>
        [StructLayout(LayoutKind.Explicit, Size = 256)]
        private struct Status
        {
            [FieldOffset(28)]
            public ushort Mode;

            [FieldOffset(40)]
            public ulong Size;
        }
    }
}
