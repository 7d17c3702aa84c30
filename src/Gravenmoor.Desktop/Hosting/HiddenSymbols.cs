using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Gravenmoor.Desktop.Hosting;

/// <summary>
/// Finds functions that a loaded shared library has but does not export, from the full symbol table that an unstripped
/// ELF file keeps. Anything else (another format, a stripped file) has none to give.
/// </summary>
internal sealed class HiddenSymbols
{
    private const int SymbolTable = 2;
    private const int SymbolSize = 24;

    private static ReadOnlySpan<byte> ElfMark => [0x7F, (byte)'E', (byte)'L', (byte)'F'];

    private readonly Dictionary<string, ulong> values;
    private readonly nint bias;

    private HiddenSymbols(Dictionary<string, ulong> values, nint bias) => (this.values, this.bias) = (values, bias);

    /// <summary>Reads the library that the process has loaded from a file whose name starts so.</summary>
    /// <param name="anchor">An exported function, which tells where the library was loaded.</param>
    public static HiddenSymbols? Of(string fileName, string anchor)
    {
        var path = LoadedPath(fileName);
        if (path is null || !NativeLibrary.TryLoad(path, out var library)
            || !NativeLibrary.TryGetExport(library, anchor, out var anchorAddress))
        {
            return null;
        }

        var values = Read(File.ReadAllBytes(path));
        return values.TryGetValue(anchor, out var anchorValue)
            ? new HiddenSymbols(values, anchorAddress - (nint)anchorValue)
            : null;
    }

    public nint Find(string name) => values.TryGetValue(name, out var value) && value != 0 ? bias + (nint)value : 0;

    private static string? LoadedPath(string fileName)
    {
        const string Maps = "/proc/self/maps";
        if (!File.Exists(Maps))
        {
            return null;
        }

        return File.ReadLines(Maps)
            .Select(line => line[(line.IndexOf('/') is var slash and >= 0 ? slash : line.Length)..])
            .FirstOrDefault(path => Path.GetFileName(path).StartsWith(fileName, StringComparison.Ordinal));
    }

    /// <summary>The functions and objects of a 64-bit little-endian ELF file's symbol table, by name.</summary>
    private static Dictionary<string, ulong> Read(ReadOnlySpan<byte> file)
    {
        Dictionary<string, ulong> found = [];
        if (file.Length < 64 || !file[..4].SequenceEqual(ElfMark) || file[4] != 2 || file[5] != 1)
        {
            return found;
        }

        var (sections, size, count) = (Long(file, 0x28), Short(file, 0x3A), Short(file, 0x3C));
        for (var i = 0; i < count; i++)
        {
            var header = file[(int)(sections + (ulong)(i * size))..];
            if (Int(header, 4) != SymbolTable)
            {
                continue;
            }

            var names = file[(int)(sections + (ulong)(Int(header, 0x28) * size))..];
            var text = file[(int)Long(names, 0x18)..];
            var symbols = file.Slice((int)Long(header, 0x18), (int)Long(header, 0x20));
            for (var at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
            {
                var name = text[Int(symbols, at)..];
                found.TryAdd(System.Text.Encoding.ASCII.GetString(name[..name.IndexOf((byte)0)]), Long(symbols, at + 8));
            }
        }

        return found;
    }

    private static int Short(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    private static int Int(ReadOnlySpan<byte> bytes, int at) => (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]);

    private static ulong Long(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt64LittleEndian(bytes[at..]);
}
