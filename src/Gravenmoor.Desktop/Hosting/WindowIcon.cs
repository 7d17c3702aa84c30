/*
 * Rasterises an SVG into a square bitmap on whichever thread calls, then hands its pixels to
 * Raylib once the window is open.
 */
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Gravenmoor.Desktop.Hosting;

/// <summary>The picture that the desktop shows for the window.</summary>
internal static unsafe class WindowIcon
{
    private const string File = "Sprites/Logo/Window.svg";
    private const int Size = 128;

    /// <summary>Needs no window, so any thread may do it.</summary>
    public static SKBitmap Draw(ContentLibrary content)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(content.ReadFile(File)) ?? throw new InvalidDataException($"{File} is no drawing.");
        // Byte order and size must match what Show declares, as it passes a bare pointer.
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Width alone sets the scale: a drawing 64 units wide is doubled.
        canvas.Scale(Size / drawing.CullRect.Width);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    public static void Show(SKBitmap bitmap)
    {
        // Borrows the bitmap's pixels, so the caller disposes of it only afterwards.
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Size,
            Height = Size,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
