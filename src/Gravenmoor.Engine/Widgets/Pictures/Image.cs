namespace Gravenmoor.Engine.Widgets;

/// <summary>
/// A sprite or a plain colour in a box. A frame stretches to the box; any other sprite keeps its shape.
/// </summary>
public sealed class Image : Widget
{
    private const int Wedges = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's opacity alone.</summary>
    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillWay Fills { get; set; }

    /// <summary>Pulls a sprite out of shape to cover the box.</summary>
    public bool Stretch { get; set; }

    internal override void Draw(CanvasList list, in CanvasPose pose)
    {
        if (Fill <= 0 || Color.A <= 0 || Box.IsEmpty || Box.Transformed(pose.Matrix).Within(pose.Clip).IsEmpty)
        {
            return;
        }

        if (Sprite is { IsFrame: true })
        {
            DrawFrame(list, pose, Sprite);
            return;
        }

        var fitted = Sprite is null || Stretch
            ? Extent
            : Sprite.Size * MathF.Min(Extent.X / Sprite.Size.X, Extent.Y / Sprite.Size.Y);
        var whole = CanvasRect.Around(Vector2.Zero, fitted);
        var detail = Sprite is null ? 1 : MathF.Max(fitted.X / Sprite.Size.X, fitted.Y / Sprite.Size.Y);
        if (Fills == FillWay.Round && Fill < 1)
        {
            DrawWedges(list, pose, whole, detail);
        }
        else
        {
            list.AddSprite(pose, Sprite, Filled(whole), Filled(CanvasRect.Unit), Color, detail);
        }
    }

    /// <summary>The point on the unit square's edge that lies a share of a turn round from the top.</summary>
    private static Vector2 Rim(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private static CanvasRect Cell(CanvasRect whole, Vector2 border, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + border, whole.Max - border, whole.Max];
        return new CanvasRect(
            new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private CanvasRect Filled(CanvasRect whole)
    {
        var missing = whole.Size * (1 - Fill);
        return Fills switch
        {
            FillWay.Right => whole with { Max = whole.Max - missing * Vector2.UnitX },
            FillWay.Left => whole with { Min = whole.Min + missing * Vector2.UnitX },
            FillWay.Up => whole with { Max = whole.Max - missing * Vector2.UnitY },
            FillWay.Down => whole with { Min = whole.Min + missing * Vector2.UnitY },
            _ => whole,
        };
    }

    /// <summary>A partly filled frame shrinks instead of being cut, so a bar keeps its rounded end.</summary>
    private void DrawFrame(CanvasList list, in CanvasPose pose, Sprite frame)
    {
        var scale = frame.Border.Y == 0
            ? Extent.Y / frame.Size.Y
            : MathF.Min(1, MathF.Min(Extent.X / (2 * frame.Border.X), Extent.Y / (2 * frame.Border.Y)));
        var box = Filled(Box);
        var border = Vector2.Min(frame.Border * scale, box.Size / 2);
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var part = Cell(CanvasRect.Unit, frame.Border / frame.Size, column, row);
            list.AddSprite(pose, frame, Cell(box, border, column, row), part, Color, scale);
        }
    }

    private void DrawWedges(CanvasList list, in CanvasPose pose, CanvasRect whole, float detail)
    {
        for (var i = 0f; i < Fill * Wedges; i++)
        {
            var end = Rim(MathF.Min(Fill, (i + 1) / Wedges));
            list.AddSprite(pose, Sprite, whole, CanvasRect.Unit, Color, detail);
            list.CutLast(new Corners(new Vector2(0.5f), Rim(i / Wedges), end, end));
        }
    }
}
