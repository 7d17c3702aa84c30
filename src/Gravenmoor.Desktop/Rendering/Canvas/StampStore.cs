using SkiaSharp;
using Svg.Skia;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>Paints sprites and letters at the fineness that they are shown in, and keeps them.</summary>
internal sealed class StampStore : IDisposable
{
    /// <summary>Pictures are painted a little finer than the screen, so they stay crisp between its pixels.</summary>
    private const float Oversampling = 1.35f;

    private const float StepsPerDoubling = 2;
    private const float LongestSide = 1400;

    /// <summary>Filling up again within this many seconds means the atlas is too small, rather than used up.</summary>
    private const double RefillingTime = 10;

    // A letter's shape, in ems: it is thickened a little, and its outline hangs lower, like a shadow.
    private const float Thickening = 0.018f;
    private const float OutlineWidth = 0.1f;
    private const float OutlineDrop = 0.055f;

    private static readonly SKColor[] Sheen = [SKColors.White, new SKColor(226, 220, 214)];

    private readonly Dictionary<(Sprite? Sprite, char Letter, bool IsOutline, int Step), Stamp> stamps = [];
    private readonly Dictionary<Sprite, SKSvg> drawings = [];
    private readonly SKTypeface typeface = SKTypeface.FromStream(Typeface.Open());
    private readonly Atlas atlas = new();
    private double forgotten = double.NegativeInfinity;

    public uint Texture => atlas.Texture;

    /// <summary>The stamp for a mark, at so many pixels to a canvas unit. Null when the atlas is full.</summary>
    public Stamp? Find(in CanvasMark mark, float pixelsPerUnit)
    {
        var step = (int)MathF.Ceiling(MathF.Log2(mark.Detail * pixelsPerUnit * Oversampling) * StepsPerDoubling);
        if (mark.Sprite is { } sprite)
        {
            // Past its finest step a sprite would only be painted again at the same size.
            step = Math.Min(step, FinestStep(sprite));
        }

        var key = (mark.Sprite, mark.Letter, mark.IsOutline, step);
        if (stamps.TryGetValue(key, out var known))
        {
            return known;
        }

        var scale = MathF.Pow(2, step / StepsPerDoubling);
        var painted =
            mark.Sprite is null ? PaintLetter(mark.Letter, mark.IsOutline, scale) : PaintSprite(mark.Sprite, scale);
        return painted is { } stamp ? stamps[key] = stamp : null;
    }

    /// <summary>
    /// Makes room by dropping every stamp; those still in use are painted again. An atlas that fills up again soon
    /// after is too small for what the screen shows, and grows.
    /// </summary>
    /// <param name="now">Seconds of play.</param>
    public void Forget(double now)
    {
        stamps.Clear();
        atlas.Clear(grow: now - forgotten < RefillingTime);
        forgotten = now;
    }

    public void Dispose()
    {
        foreach (var drawing in drawings.Values)
        {
            drawing.Dispose();
        }

        typeface.Dispose();
        atlas.Dispose();
    }

    private static int FinestStep(Sprite sprite) => sprite.IsSoft
        ? 0
        : (int)MathF.Ceiling(MathF.Log2(LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y)) * StepsPerDoubling);

    private Stamp? PaintSprite(Sprite sprite, float scale)
    {
        if (!drawings.TryGetValue(sprite, out var drawing))
        {
            drawings[sprite] = drawing = SKSvg.CreateFromSvg(sprite.Svg);
        }

        var pixels = Vector2.Max(
            Vector2.One, Vector2.Round(
                sprite.Size * MathF.Min(scale, LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y))));
        var picture = drawing.Picture ?? throw new InvalidDataException($"{sprite.Place.File} can't be drawn.");
        return atlas.Add(CanvasRect.Unit, pixels, canvas =>
        {
            canvas.Scale(pixels.X / picture.CullRect.Width, pixels.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    private Stamp? PaintLetter(char letter, bool isOutline, float em)
    {
        using var font = new SKFont(typeface, em) { Hinting = SKFontHinting.None };
        using var shape = font.GetTextPath(letter.ToString());
        var reach = (isOutline ? OutlineWidth : Thickening) * em;
        var drop = isOutline ? OutlineDrop * em : 0;
        var box = SKRect.Inflate(shape.Bounds, reach + 1, reach + 1);
        box.Bottom += drop;
        var bounds = new CanvasRect(new Vector2(box.Left, -box.Bottom) / em, new Vector2(box.Right, -box.Top) / em);
        return atlas.Add(bounds, new Vector2(box.Width, box.Height), canvas =>
        {
            using var sheen = SKShader.CreateLinearGradient(
                new SKPoint(0, -0.45f * em), SKPoint.Empty, Sheen, SKShaderTileMode.Clamp);
            using var ink = new SKPaint
            {
                IsAntialias = true,
                Shader = sheen,
                Style = SKPaintStyle.StrokeAndFill,
                StrokeWidth = 2 * reach,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, ink);
            if (isOutline)
            {
                canvas.Translate(0, drop);
                canvas.DrawPath(shape, ink);
            }
        });
    }
}
