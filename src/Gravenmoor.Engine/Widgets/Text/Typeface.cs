using System.Buffers.Binary;
using System.Collections.Frozen;

namespace Gravenmoor.Engine.Widgets;

/// <summary>The game's typeface, and just enough reading of its tables to measure text with no window.</summary>
public static class Typeface
{
    /// <summary>The height of a capital, in ems.</summary>
    public const float CapHeight = 0.727f;

    /// <summary>Stands in for a character that the typeface lacks.</summary>
    public const char Unknown = '?';

    private static readonly FrozenDictionary<char, float> Advances = ReadAdvances();

    /// <summary>The TrueType file, which the build embeds.</summary>
    public static Stream Open() => typeof(Typeface).Assembly.GetManifestResourceStream("Typeface.ttf")
        ?? throw new FileNotFoundException("The typeface is not embedded.");

    public static bool Has(char letter) => Advances.ContainsKey(letter);

    /// <summary>How far a character moves the pen, in ems.</summary>
    public static float Advance(char letter) => Advances.TryGetValue(letter, out var width) ? width : Advances[Unknown];

    private static FrozenDictionary<char, float> ReadAdvances()
    {
        using var stream = Open();
        var file = new byte[stream.Length];
        stream.ReadExactly(file);

        var (unitsPerEm, lastWidth, widths) =
            (Word(Table("head"u8) + 18), Word(Table("hhea"u8) + 34) - 1, Table("hmtx"u8));

        // A character map of format 4: runs of characters in four parallel arrays.
        var maps = Table("cmap"u8);
        var map =
            Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + 8 * i)).First(at => Word(at) == 4);
        var arrayLength = Word(map + 6);
        Dictionary<char, float> advances = [];
        for (var run = map + 14; run < map + 14 + arrayLength; run += 2)
        {
            var (first, shift, lookup) =
                (Word(run + 2 + arrayLength), Word(run + 2 + 2 * arrayLength), run + 2 + 3 * arrayLength);
            for (var code = first; code <= Word(run) && code < char.MaxValue; code++)
            {
                var glyph =
                    (ushort)(shift + (Word(lookup) == 0 ? code : Word(lookup + Word(lookup) + 2 * (code - first))));
                if (glyph != 0)
                {
                    advances[(char)code] = (float)Word(widths + 4 * Math.Min(glyph, lastWidth)) / unitsPerEm;
                }
            }
        }

        return advances.ToFrozenDictionary();

        int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

        int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));

        int Table(ReadOnlySpan<byte> tag) => Long(file.AsSpan().IndexOf(tag) + 8);
    }
}
