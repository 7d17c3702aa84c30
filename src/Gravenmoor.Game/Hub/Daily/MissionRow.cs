/*
 * Draws one daily mission from its table entry and its save record. A mission is running, done or
 * claimed: running shows the gauge, done shows the claim button and halo, and claimed dims the
 * row. Show sets these parts for each state, so a row can be redrawn at any time, and
 * DailyManagaer reads the claim button afterwards to set the tab dots.
 */
using System.Text.RegularExpressions;

namespace Gravenmoor.Game.Hub;

/// <summary>One mission on the daily board.</summary>
public sealed partial class MissionRow : Component
{
    private static readonly Color ClaimedTint = new(0.6901961f, 0.6901961f, 0.6901961f);
    private static readonly Color ClaimedText = new(0.18039216f, 0.2509804f, 0.42745098f);

    /// <summary>The mission's place in the table.</summary>
    public required int index;

    public required Image task;
    public required Image icon;
    public required Label taskname;
    public required Gauge progressSlider;
    public required Label progress;
    public required Label rewardAmount;
    public required Label complete_text;
    public required Color completeColor;
    public required Button claim_bttn;
    public required SceneObject halo;
    public required Fader canvasGroup;

    /// <summary>
    /// Wraps each match in a colour tag: in "Defeat 20 Enemies" both "20" and "Enemies" are
    /// coloured.
    /// </summary>
    public static string HighlightIntegers(string text) => KeyWords().Replace(text, "<color=#1e263e>$0</color>");

    public void Show(dailytask_tag mission, DailyMissionTask record)
    {
        var claimed = record.hadClaim;
        var running = !claimed && !record.isDone;
        icon.Sprite = mission.icon;
        taskname.Text = HighlightIntegers(mission.task_name);
        rewardAmount.Text = $"+{mission.rewardAmount}";
        progressSlider.Owner.Active = running;
        progressSlider.Max = mission.progressMax;
        progressSlider.Value = record.progress;
        progress.Text = $"{record.progress:0}/{mission.progressMax}";
        // Neither claimed nor running leaves only the done state.
        claim_bttn.Owner.Active = halo.Active = !claimed && !running;
        complete_text.Owner.Active = !running;
        complete_text.Color = claimed ? ClaimedText : completeColor;
        task.Color = claimed ? ClaimedTint : Color.White;
        canvasGroup.Alpha = claimed ? 0.85f : 1;
    }

    /// <summary>
    /// Matching is case-sensitive, and the word boundaries leave "Bosses" and the digits of "x20"
    /// uncoloured.
    /// </summary>
    [GeneratedRegex(@"\b(\d+|Log in|Exploration|Boss|Enemies|Essences|Open Chest"
        + @"|Collect Bounty|Upgrade Hunter|Upgrade Weapon)\b")]
    private static partial Regex KeyWords();
}
