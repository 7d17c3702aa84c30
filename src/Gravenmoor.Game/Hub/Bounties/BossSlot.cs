/*
 * Fills one row from a stage and its saved gate, keeping no state of its own. BountyBoard calls
 * Show again after a claim and on each tick of the countdown, which is what moves the clock.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>A row of the bounty board: unknown, wanted, ready to claim, or cooling down.</summary>
public sealed class BossSlot : Component
{
    public required Image bossicon;
    public required Label bossname;
    public required SceneObject rewardcontent;
    public required Label reward_silver;
    public required Label reward_runes;
    public required Label countdown_text;
    public required SceneObject claimButton;
    public required SceneObject announcement;
    public required SceneObject defeatboss;

    public void Show(StageTable.Stage stage, _Gate gate)
    {
        var known = gate.isUnlock;
        // A boss not yet met shows only its outline.
        BossPortraits.Show(bossicon, stage.Boss)?.FindBelow<Figure>()?.Material.Tint = known ? Color.White : Color.Black;
        bossname.Text = known ? stage.Boss : "???";
        announcement.Active = !known;
        rewardcontent.Active = known;
        reward_silver.Write($"{stage.Bounty.silver:0}");
        reward_runes.Write($"{stage.Bounty.runes:0}");
        // A known boss shows just one of three marks: defeatboss while canClaim is false, the
        // claim button once it is true, and the countdown when haveClaim is true as well.
        claimButton.Active = known && gate is { canClaim: true, haveClaim: false };
        defeatboss.Active = known && !gate.canClaim;
        countdown_text.Owner.Active = known && BountyManager.IsCooling(gate);
        countdown_text.Text = WorldTimeAPI.FormatTimeHHMMSS(gate.claimTime);
    }
}
