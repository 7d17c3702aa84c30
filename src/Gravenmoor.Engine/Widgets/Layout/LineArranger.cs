/*
 * Measure sums extents and gaps along the axis and takes the largest extent across it; Seat then
 * walks an edge through that block, widget by widget.
 */
namespace Gravenmoor.Engine.Widgets;

/// <summary>Seats widgets one after the other along an axis.</summary>
public abstract class LineArranger : Arranger
{
    private protected override Vector2 Measure(List<Widget> widgets)
    {
        var block = Vector2.Zero;
        foreach (var widget in widgets)
        {
            block[Axis] += widget.Extent[Axis] + Gap;
            block[1 - Axis] = MathF.Max(block[1 - Axis], widget.Extent[1 - Axis]);
        }

        block[Axis] = MathF.Max(0, block[Axis] - Gap);
        return block;
    }

    private protected override void Seat(List<Widget> widgets, CanvasRect block)
    {
        // Y grows upwards, so a column starts at the block's top and steps down.
        var (edge, onward) = Axis == 0 ? (block.Min.X, 1) : (block.Max.Y, -1);
        foreach (var widget in widgets)
        {
            var seat = block.Center + Align.Outward() * (block.Size - widget.Extent) / 2;
            // Overwrites the aligned place along the axis, so alignment acts only across it.
            seat[Axis] = edge + onward * widget.Extent[Axis] / 2;
            widget.Seat(seat);
            edge += onward * (widget.Extent[Axis] + Gap);
        }
    }
}
