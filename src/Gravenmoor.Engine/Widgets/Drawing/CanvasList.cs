using System.Runtime.InteropServices;

namespace Gravenmoor.Engine.Widgets;

/// <summary>The marks that make up the widgets' picture, from back to front.</summary>
public sealed class CanvasList
{
    private readonly List<CanvasMark> marks = [];

    public ReadOnlySpan<CanvasMark> Marks => CollectionsMarshal.AsSpan(marks);

    internal void Clear() => marks.Clear();

    /// <summary>Lays a part of a sprite's unit square over a box; with no sprite, a plain colour.</summary>
    internal void AddSprite(
        in CanvasPose pose, Sprite? sprite, CanvasRect box, CanvasRect part, Color color, float detail)
    {
        if (!box.IsEmpty && !part.IsEmpty)
        {
            var scale = box.Size / part.Size;
            var mark = Mark(pose, scale, box.Min - part.Min * scale, color, detail);
            marks.Add(mark with { Sprite = sprite, Corners = Corners.Of(part), Grey = pose.Grey });
        }
    }

    /// <summary>Leaves only a part of the sprite that was added last.</summary>
    internal void CutLast(Corners part) => CollectionsMarshal.AsSpan(marks)[^1].Corners = part;

    internal void AddLetter(in CanvasPose pose, char letter, Vector2 at, float font, Color color, bool isOutline) =>
        marks.Add(Mark(pose, new Vector2(font), at, color, font) with { Letter = letter, IsOutline = isOutline });

    internal void AddShowcase(in CanvasPose pose, Showcase showcase, CanvasRect box, bool isRound) =>
        marks.Add(Mark(pose, box.Size, box.Min, Color.White, 1) with { Showcase = showcase, IsRound = isRound });

    private static CanvasMark Mark(in CanvasPose pose, Vector2 scale, Vector2 origin, Color color, float detail) =>
        new()
        {
            Matrix = new Matrix3x2(scale.X, 0, 0, scale.Y, origin.X, origin.Y) * pose.Matrix,
            Clip = pose.Clip,
            Color = color with { A = color.A * pose.Alpha },
            Detail = detail * Zoom(pose.Matrix),
            Shine = pose.Shine,
        };

    /// <summary>
    /// The pose's scale in coarse steps, so that a pop-in doesn't have its pictures painted at every size.
    /// </summary>
    private static float Zoom(in Matrix3x2 matrix) => (matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22) switch
    {
        < 0.6f * 0.6f => 0.5f,
        < 1.4f * 1.4f => 1,
        _ => 2,
    };
}
