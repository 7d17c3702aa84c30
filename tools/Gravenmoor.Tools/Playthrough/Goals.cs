/*
 * Turns the name of a goal into calls on the campaign, beginning with the prologue, which the
 * later steps build on.
 */
namespace Gravenmoor.Tools.Playthrough;

/// <summary>How far a playthrough can be asked to go.</summary>
public static class Goals
{
    public const string End = "end";
    private const string Stage = "stage-";
    private const int StagesBeforeATrial = 5;

    public static IEnumerable<string> Names =>
        ["tutorial", "camp", .. Enumerable.Range(1, Campaign.Stages).Select(stage => Stage + stage), "survival", End];

    /// <exception cref="Driving.PlaytestException">The game logged an error, or there was no way on.</exception>
    public static void Reach(string goal, Campaign campaign)
    {
        campaign.PlayPrologue();
        switch (goal)
        {
            case "tutorial":
                break;
            case "camp":
                campaign.LearnTheCamp();
                break;
            case "survival":
                campaign.ClearStages(StagesBeforeATrial);
                campaign.WinTrials(1);
                break;
            case End:
                campaign.ClearStages(Campaign.Stages);
                campaign.SeeTheRest();
                campaign.WinTrials(Campaign.Trials);
                break;
            default:
                // "stage-7" is cut after the dash and becomes ClearStages(7), which means seven
                // stages complete in total, not seven more. A name without a number there makes
                // the slice or the parse throw.
                campaign.ClearStages(int.Parse(goal[Stage.Length..]));
                break;
        }
    }
}
