namespace Gravenmoor.Tools.Driving;

/// <summary>
/// Hits that come thick and fast, as a shotgun's pellets or a horde's skills land them, to show how their numbers are
/// laid out. The damage runs from one figure to four, and every fifth hit is a crit.
/// </summary>
public static class HitBurst
{
    private static readonly float[] Damages = [7, 81, 1320, 264, 39, 4410];

    /// <summary>Strikes the foes in turn, so many hits a frame, and lists what was wrong with the numbers.</summary>
    /// <returns>The faults of <see cref="LayoutAudit.NumberFaults"/> in any frame of the burst, each once.</returns>
    public static HashSet<string> Strike<T>(
        Playtest play, IReadOnlyList<T> foes, Action<T, float, bool> hit, int frames = 24, int perFrame = 2)
    {
        HashSet<string> faults = [];
        for (var frame = 0; frame < frames; frame++)
        {
            for (var i = 0; i < perFrame; i++)
            {
                var count = (frame * perFrame) + i;
                hit(foes[count % foes.Count], Damages[count % Damages.Length], count % 5 == 4);
            }

            play.Step();
            faults.UnionWith(LayoutAudit.NumberFaults(play.World));
        }

        return faults;
    }
}
