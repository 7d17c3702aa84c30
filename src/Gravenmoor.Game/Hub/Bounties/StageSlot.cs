/*
 * Fills one row of the exploration board from a table stage and a cleared flag. The flag picks one
 * of two faces: name, haul and button for a cleared stage, or lock and condition over an empty
 * map.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>A row of the exploration board.</summary>
public sealed class StageSlot : Component
{
    public required Image stageicon;
    public required Sprite emptyMap;
    public required Label stagename;
    public required SceneObject rewardcontent;
    public required Label reward_essences;
    public required Label reward_runes;
    public required SceneObject exploteButton;
    public required SceneObject lockedMap;
    public required Label condition;

    public void Show(StageTable.Stage stage, bool cleared)
    {
        stageicon.Sprite = cleared ? stage.View : emptyMap;
        stagename.Text = stage.Name;
        reward_essences.Text = $"{stage.Haul.essences:0}+";
        reward_runes.Text = $"{stage.Haul.runes:0}+";
        // Names the row's own stage, not the one before it, since clearing this stage is what
        // opens the row.
        condition.Text = $"clear {stage.Name} to unlock";
        stagename.Owner.Active = rewardcontent.Active = exploteButton.Active = cleared;
        lockedMap.Active = condition.Owner.Active = !cleared;
    }
}
