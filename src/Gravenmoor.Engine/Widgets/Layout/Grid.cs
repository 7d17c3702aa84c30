/*
 * Measure sizes the block from a shared pitch, the largest extent plus the gap, and Seat works out
 * the same pitch to place centres from the block's top left.
 */
namespace Gravenmoor.Engine.Widgets;

/// <summary>
/// Seats widgets in reading order, in cells as large as the largest. A short row follows the alignment.
/// </summary>
public sealed class Grid : Arranger
{
    public int Columns { get; set => field = Math.Max(1, value); } = 3;

    private protected override int Axis => 1;

    private protected override Vector2 Measure(List<Widget> widgets)
    {
        var cells = new Vector2(Math.Min(Columns, widgets.Count), (widgets.Count + Columns - 1) / Columns);
        // No gap follows the last cell; with no widgets this would give minus the gap, hence the
        // floor of zero.
        return Vector2.Max(Vector2.Zero, cells * Pitch(widgets) - new Vector2(Gap));
    }

    private protected override void Seat(List<Widget> widgets, CanvasRect block)
    {
        var pitch = Pitch(widgets);
        var first = new Vector2(block.Min.X, block.Max.Y) + (pitch - new Vector2(Gap)) * new Vector2(0.5f, -0.5f);
        for (var i = 0; i < widgets.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // The block is no wider than the first row, so that row has no vacancy. Five widgets
            // in three columns leave one in row 1, which moves half a pitch when Outward().X is 0.
            var vacant = row == 0 ? 0 : Math.Max(0, (row + 1) * Columns - widgets.Count);
            widgets[i].Seat(first + pitch * new Vector2(column + vacant * (Align.Outward().X + 1) / 2, -row));
        }
    }

    private Vector2 Pitch(List<Widget> widgets)
    {
        var cell = Vector2.Zero;
        foreach (var widget in widgets)
        {
            cell = Vector2.Max(cell, widget.Extent);
        }

        return cell + new Vector2(Gap);
    }
}
