/*
 * Checks the save's amounts, the shown texts and the hunter's state, and throws on the first
 * fault. Outing calls CheckSoundness after noting each move, so a fault surfaces close to the move
 * that led to it. Faults is a lazy sequence, so later checks do not run once an earlier one has
 * yielded.
 */
using System.Text.RegularExpressions;
using Gravenmoor.Engine.Landscape;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Monkey;

/// <summary>What must be true of the game at any moment, whatever was done to it.</summary>
public static partial class Soundness
{
    /// <exception cref="PlaytestException">An amount, a text or the hunter's place is impossible.</exception>
    public static void CheckSoundness(this Playtest play)
    {
        if (Faults(play).FirstOrDefault() is { } fault)
        {
            throw new PlaytestException(fault);
        }
    }

    private static IEnumerable<string> Faults(Playtest play)
    {
        // The negated range also catches NaN, which fails both comparisons; a plain test for
        // negative or huge values would let it through.
        foreach (var (name, amount) in Amounts(MainData.Instance).Where(held => held.Amount is not (>= 0 and < 1e30f)))
        {
            yield return $"The save holds {amount} as {name}.";
        }

        foreach (var text in play.Texts().Where(text => Nonsense().IsMatch(text)))
        {
            yield return $"The screen says '{text}'.";
        }

        // Without a hunter, as on the loading screen, the amounts and texts have still been
        // checked.
        if (Hunter.Of(play.World) is not { } hunter)
        {
            yield break;
        }

        var place = hunter.Body.Position;
        // The squared length is a single number that turns non-finite if any coordinate is NaN or
        // infinite.
        if (!float.IsFinite(hunter.Health) || !float.IsFinite(place.LengthSquared()))
        {
            yield return $"The hunter is at {place} with a health of {hunter.Health}.";
        }

        // A show may carry him anywhere; it is where he is given back that counts.
        if (hunter.CanMove && !play.All<Land>().Exists(land => land.IsWalkable(place)))
        {
            yield return $"The hunter is outside the map, at {place}.";
        }
    }

    /// <summary>
    /// Pairs share one entry through Math.Min, so a negative in either shows: 3 and -2 are reported
    /// as -2. For floats, Math.Min also passes on a NaN from either side.
    /// </summary>
    private static IEnumerable<(string Name, float Amount)> Amounts(MainData save)
    {
        var activity = save.playerActivity;
        return
        [
            .. save.currencies.Select((slot, id) => ($"currency {id}", slot.amount)),
            .. save.stats.Select(stat => ("a level", (float)Math.Min(stat.level, stat.costLevel))),
            .. save.gates.Select(gate => ("a best distance or a bounty's time", Math.Min(gate.best, gate.claimTime))),
            .. save.basezone.Select(zone => ("a base's debt or progress", Math.Min(zone.require, zone.progress))),
            .. save.dailyMissionTask.Select(mission => ("a mission's progress", mission.progress)),
            .. save.listMapSM.Select(map => ("a best time", map.best)),
            (nameof(activity.ticket), activity.ticket),
            (nameof(activity.spinCount), activity.spinCount),
            (nameof(activity.explore), activity.explore),
            (nameof(activity.paidExplore), activity.paidExplore),
            (nameof(activity.rewardBooster), activity.rewardBooster),
            (nameof(activity.rewardChest), activity.rewardChest),
            (nameof(activity.rewardSilver), activity.rewardSilver),
        ];
    }

    /// <summary>
    /// Matches number formatting gone wrong and unfilled placeholders: "1E+10", "{0}" and "-12345"
    /// are caught, while "-1234" passes, having only four digits.
    /// </summary>
    [GeneratedRegex(@"NaN|Infinity|\dE\+\d|-\d{5}|\{\d\}")]
    private static partial Regex Nonsense();
}
