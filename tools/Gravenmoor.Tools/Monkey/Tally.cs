/*
 * Adds up the time per scene, taps, distinct controls, restarts and wins that callers report, and
 * puts them into one line of text.
 */
namespace Gravenmoor.Tools.Monkey;

/// <summary>How much of the game random play has seen, so that a clean run can be weighed.</summary>
public sealed class Tally
{
    private readonly double[] secondsByScene = new double[SceneIndex.Survival + 1];
    private readonly HashSet<string> controls = [];
    private int taps;
    private int wins;

    public int Restarts { get; set; }

    public double Minutes => secondsByScene.Sum() / 60;

    /// <summary>
    /// A scene index below Loading is counted as Loading, and one above Survival lies outside the
    /// array and throws.
    /// </summary>
    public void Spend(int scene, double seconds) => secondsByScene[Math.Max(scene, SceneIndex.Loading)] += seconds;

    public void Add(Dictionary<string, int> tapsByControl, IEnumerable<string> events)
    {
        // The set counts a control once however many calls name it, while its taps add up.
        controls.UnionWith(tapsByControl.Keys);
        taps += tapsByControl.Values.Sum();
        wins += events.Count(name => name.StartsWith("Win_"));
    }

    public override string ToString() =>
        $"{Minutes:0} minutes ({MinutesIn(SceneIndex.Hub):0} in the camp, {MinutesIn(SceneIndex.Combat):0} on stages, "
        + $"{MinutesIn(SceneIndex.Survival):0} in survival), {taps} taps on {controls.Count} controls, "
        + $"{Restarts} restarts, {wins} stages won";

    private double MinutesIn(int scene) => secondsByScene[scene] / 60;
}
