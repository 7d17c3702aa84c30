namespace Gravenmoor.Engine.Graphics;

/// <summary>The running visuals of one picture. Joining and leaving cost the same however many there are.</summary>
internal sealed class VisualSet
{
    /// <summary>
    /// A visual that leaves makes a gap, so that the others keep their order and overlaps do not flicker.
    /// </summary>
    private readonly List<Visual?> seats = [];
    private int gaps;

    public IEnumerable<Visual> All => seats.OfType<Visual>();

    public void Add(Visual visual)
    {
        visual.Seat = seats.Count;
        seats.Add(visual);
    }

    public void Remove(Visual visual)
    {
        seats[visual.Seat] = null;
        if (++gaps * 2 > seats.Count)
        {
            CloseGaps();
        }
    }

    /// <summary>Draws all, or those on one layer. A failure is logged and the picture goes on.</summary>
    public void Draw(DrawList list, string? layer = null)
    {
        foreach (var visual in seats)
        {
            if (visual is null || (layer is not null && visual.Owner.Layer != layer))
            {
                continue;
            }

            try
            {
                visual.Draw(list);
            }
            catch (Exception failure)
            {
                visual.World.Report(failure, visual.Owner);
            }
        }
    }

    private void CloseGaps()
    {
        seats.RemoveAll(static visual => visual is null);
        gaps = 0;
        for (var i = 0; i < seats.Count; i++)
        {
            seats[i]?.Seat = i;
        }
    }
}
