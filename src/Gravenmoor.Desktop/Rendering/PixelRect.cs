namespace Gravenmoor.Desktop.Rendering;

/// <summary>A rectangle of the window in pixels, from its top left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The largest rectangle of the canvas's shape in the middle of a window.</summary>
    public static PixelRect Letterbox(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / View.CanvasSize.X, windowHeight / View.CanvasSize.Y);
        var size = Vector2.Round(View.CanvasSize * scale);
        var (width, height) = ((int)size.X, (int)size.Y);
        return new PixelRect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The canvas point under a pixel, when the canvas fills this rectangle.</summary>
    public Vector2 ToCanvas(Vector2 pixel) =>
        new Vector2((pixel.X - X) / Width - 0.5f, 0.5f - (pixel.Y - Y) / Height) * View.CanvasSize;
}
