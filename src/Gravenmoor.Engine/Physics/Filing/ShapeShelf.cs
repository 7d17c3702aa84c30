namespace Gravenmoor.Engine.Physics;

/// <summary>Grids for either the solids or the triggers: one for each layer and class of size that is in use.</summary>
internal sealed class ShapeShelf
{
    private static readonly float[] CellSizes = [1.5f, 6, 24, 1000];

    private readonly LooseGrid?[] grids = new LooseGrid?[LayerTable.Capacity * CellSizes.Length];

    /// <summary>For each class of size, a bit for each layer that may have such shapes.</summary>
    private readonly uint[] stocked = new uint[CellSizes.Length];

    public void File(ShapeEntry entry)
    {
        var extent = entry.Area.Max - entry.Area.Min;
        var size = 0;
        while (size < CellSizes.Length - 1 && MathF.Max(extent.X, extent.Y) > CellSizes[size])
        {
            size++;
        }

        stocked[size] |= entry.Layer.Alone.Bits;
        (grids[(size * LayerTable.Capacity) + entry.Layer.Index] ??= new LooseGrid(CellSizes[size])).File(entry);
    }

    public void Visit<T>(in Area area, LayerSet layers, ref T visitor)
        where T : struct, IShapeVisitor
    {
        for (var size = 0; size < stocked.Length; size++)
        {
            for (var bits = stocked[size] & layers.Bits; bits != 0; bits &= bits - 1)
            {
                var layer = BitOperations.TrailingZeroCount(bits);
                if (grids[(size * LayerTable.Capacity) + layer] is { IsEmpty: false } grid)
                {
                    grid.Visit(area, ref visitor);
                }
                else
                {
                    stocked[size] &= ~(1u << layer);
                }
            }
        }
    }
}
