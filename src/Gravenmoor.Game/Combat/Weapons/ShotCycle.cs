namespace Gravenmoor.Game.Combat;

/// <summary>
/// Tells which of a weapon's shots are special: every <paramref name="period"/>th, or with a
/// <paramref name="burst"/>, that many in a row after each period of plain ones.
/// </summary>
public sealed class ShotCycle(int period, int burst = 0)
{
    private int count;
    private bool inBurst;

    /// <summary>Counts a shot; true if it is a special one.</summary>
    public bool Next()
    {
        if (++count < (inBurst ? burst : period))
        {
            return inBurst;
        }

        count = 0;
        var special = !inBurst;
        inBurst = special && burst > 0;
        return special;
    }
}
