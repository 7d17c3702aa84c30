using SkiaSharp;
using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>A picture's place in the atlas.</summary>
/// <param name="Bounds">What it covers in the space of its marks.</param>
/// <param name="Source">The same corners as texture coordinates.</param>
internal readonly record struct Stamp(CanvasRect Bounds, CanvasRect Source)
{
    public Vector2 SourceOf(Vector2 point) => Source.Min + (point - Bounds.Min) / Bounds.Size * Source.Size;
}

/// <summary>One texture that sprites and letters are painted into, shelf by shelf, as they are first needed.</summary>
internal sealed unsafe class Atlas : IDisposable
{
    /// <summary>Enough for what a screen shows, in a quarter of the memory and of the time to clear it.</summary>
    private const int FirstSide = 2048;

    private const int FullSide = 4096;

    /// <summary>Clear pixels around each picture, so that smooth sampling never reaches a neighbour.</summary>
    private const int Margin = 2;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int side = FirstSide;

    public uint Texture { get; private set; } = GpuState.BlankTexture(FirstSide, FirstSide);

    /// <summary>
    /// Paints a picture of so many pixels, y down, for bounds that have y up. Null when there is no room.
    /// </summary>
    public Stamp? Add(CanvasRect bounds, Vector2 pixels, Action<SKCanvas> paint)
    {
        var (width, height) = ((int)MathF.Ceiling(pixels.X) + 2 * Margin, (int)MathF.Ceiling(pixels.Y) + 2 * Margin);
        if (Reserve(width, height) is not var (x, y))
        {
            return null;
        }

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        paint(canvas);
        Rlgl.UpdateTexture(Texture, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, (void*)bitmap.GetPixels());
        var (left, top) = (x + Margin, y + Margin);
        var source = new CanvasRect(new Vector2(left, top + pixels.Y) / side, new Vector2(left + pixels.X, top) / side);
        return new Stamp(bounds, source);
    }

    /// <summary>Empties it, and takes the chance to grow to its full size if asked.</summary>
    public void Clear(bool grow)
    {
        shelves.Clear();
        if (grow && side < FullSide)
        {
            Dispose();
            side = FullSide;
            Texture = GpuState.BlankTexture(side, side);
        }
    }

    public void Dispose() => Rlgl.UnloadTexture(Texture);

    private (int X, int Y)? Reserve(int width, int height)
    {
        var index = shelves.FindIndex(shelf => Fits(shelf, width, height) && shelf.Height <= height * 3 / 2);
        if (index < 0)
        {
            var free = shelves is [.., var last] ? last.Top + last.Height : 0;
            if (free + height <= side)
            {
                index = shelves.Count;
                shelves.Add((free, height, 0));
            }
            else
            {
                // Out of height, a shelf much taller than the picture still beats emptying the atlas.
                index = LowestShelfFor(width, height);
            }
        }

        if (index < 0)
        {
            return null;
        }

        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return (found.Used, found.Top);
    }

    private bool Fits((int Top, int Height, int Used) shelf, int width, int height) =>
        shelf.Height >= height && shelf.Used + width <= side;

    private int LowestShelfFor(int width, int height)
    {
        var lowest = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            if (Fits(shelves[i], width, height) && (lowest < 0 || shelves[i].Height < shelves[lowest].Height))
            {
                lowest = i;
            }
        }

        return lowest;
    }
}
