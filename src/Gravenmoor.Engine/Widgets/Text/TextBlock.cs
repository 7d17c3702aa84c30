using System.Runtime.InteropServices;

namespace Gravenmoor.Engine.Widgets;

/// <summary>Letters broken into lines, in the largest type that fits a box.</summary>
internal sealed class TextBlock
{
    /// <summary>From one baseline to the next, in ems.</summary>
    private const float Leading = 1.22f;

    private const float ShrinkStep = 2;

    /// <summary>Breakings tried in search of the narrowest width that keeps the lines as few.</summary>
    private const int BalanceSteps = 8;

    private readonly List<float> lineWidths = [];

    public List<Letter> Letters { get; } = [];

    public float Font { get; private set; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    public bool Overflows { get; private set; }

    public bool SplitsWords { get; private set; }

    public void Fit(Vector2 box, float largest, float smallest, bool wrap, bool balance = false)
    {
        for (Font = largest; ; Font = MathF.Max(smallest, Font - ShrinkStep))
        {
            SplitsWords = !Break(wrap ? box.X / Font : float.PositiveInfinity);
            if (wrap && balance && !SplitsWords)
            {
                Balance(box.X / Font);
            }

            var widest = 0f;
            foreach (var width in lineWidths)
            {
                widest = MathF.Max(widest, width);
            }

            Size = new Vector2(widest, 1 + (lineWidths.Count - 1) * Leading) * Font;
            Overflows = Size.X > box.X + 1 || Size.Y > box.Y + 1;
            if ((!SplitsWords && !Overflows) || Font <= smallest)
            {
                return;
            }
        }
    }

    /// <summary>Where a letter stands on its baseline, in a box around the origin.</summary>
    public Vector2 Place(in Letter letter, Vector2 box, Side align)
    {
        var size = Size with { X = lineWidths[letter.Line] * Font };
        var topLeft = align.Outward() * (box - size) / 2 + size * new Vector2(-0.5f, 0.5f);
        return topLeft + new Vector2(letter.X, -letter.Line * Leading - (1 + Typeface.CapHeight) / 2) * Font;
    }

    /// <summary>
    /// Breaks again at the narrowest width that needs no more lines than the full one, so that the lines come out
    /// about even and no word is left alone on the last.
    /// </summary>
    private void Balance(float width)
    {
        var lines = lineWidths.Count;
        if (lines < 2)
        {
            return;
        }

        var (narrow, wide) = (0f, width);
        for (var step = 0; step < BalanceSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            var whole = Break(middle);
            (narrow, wide) = whole && lineWidths.Count <= lines ? (narrow, middle) : (middle, wide);
        }

        Break(wide);
    }

    /// <summary>Breaks lines at a width in ems; false when a word had to be split.</summary>
    private bool Break(float width)
    {
        lineWidths.Clear();
        var letters = CollectionsMarshal.AsSpan(Letters);
        var (start, lastSpace, x, wordsAreWhole) = (0, -1, 0f, true);
        for (var i = 0; i < letters.Length; i++)
        {
            var character = letters[i].Character;
            (letters[i].X, letters[i].Line) = (x, lineWidths.Count);
            x += letters[i].Advance;
            lastSpace = character == ' ' ? i : lastSpace;
            if (character == '\n' || (x > width && character != ' ' && i > start))
            {
                wordsAreWhole &= character == '\n' || lastSpace >= start;
                i = character == '\n' ? i : lastSpace >= start ? lastSpace : i - 1;
                EndLine(letters[start..(i + 1)]);
                (start, x) = (i + 1, 0);
            }
        }

        EndLine(letters[start..]);
        return wordsAreWhole;
    }

    private void EndLine(ReadOnlySpan<Letter> line)
    {
        while (line is [.. var rest, { Character: ' ' or '\n' }])
        {
            line = rest;
        }

        lineWidths.Add(line.IsEmpty ? 0 : line[^1].X + line[^1].Advance);
    }
}
