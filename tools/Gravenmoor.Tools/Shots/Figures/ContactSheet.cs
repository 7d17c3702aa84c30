/*
 * Draws each strip as a row of square cells with its label at the top left, fills the columns from
 * left to right and then downwards, and hands the sheet to the studio. Save takes over the
 * pictures and disposes each once it is drawn, so a caller mustn't use them afterwards. WantsPath
 * lets a script drop unwanted paths before it makes any pictures.
 */
using SkiaSharp;

namespace Gravenmoor.Tools.Shots;

/// <summary>Lays labelled strips of square pictures out in columns.</summary>
internal static class ContactSheet
{
    private const int Width = 1920;

    public static void Save(Studio studio, string name, int columns, IReadOnlyList<Strip> strips)
    {
        // The longest strip sets the cell, so shorter ones end in black. Two columns of four
        // pictures give 1920 / 2 / 4 = 240 pixels. Max throws when there are no strips.
        var cell = Width / columns / strips.Max(strip => strip.Pictures.Count);
        using var sheet = new SKBitmap(Width, cell * ((strips.Count + columns - 1) / columns));
        using var canvas = new SKCanvas(sheet);
        using var file = typeof(World).Assembly.GetManifestResourceStream("Typeface.ttf");
        using var typeface = file is null ? null : SKTypeface.FromStream(file);
        using var font = new SKFont(typeface, 20);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        foreach (var (index, strip) in strips.Index())
        {
            var (left, top) = (index % columns * Width / columns, index / columns * cell);
            foreach (var (place, picture) in strip.Pictures.Index())
            {
                using var image = SKImage.FromBitmap(picture);
                var area = SKRect.Create(left + (place * cell), top, cell - 1, cell - 1);
                canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                picture.Dispose();
            }

            canvas.DrawText(strip.Label, left + 6, top + font.Size, SKTextAlign.Left, font, ink);
        }

        studio.Save(sheet, name);
    }

    /// <summary>Whether the word asked for fits a path below its top folder, or any tail of it.</summary>
    public static bool WantsPath(this Studio studio, string path)
    {
        var names = path.Split('/');
        // Models/Enemies/Goblin is tried as Enemies-Goblin, then as Goblin; a path without a slash
        // leaves nothing to try and gives false.
        return Enumerable.Range(1, names.Length - 1).Any(first => studio.Wants(string.Join('-', names[first..])));
    }

    internal sealed record Strip(string Label, IReadOnlyList<SKBitmap> Pictures);
}
