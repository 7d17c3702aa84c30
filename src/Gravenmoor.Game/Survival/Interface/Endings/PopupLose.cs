/*
 * Reads the kill count as the popup switches on; later kills do not change it.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>Tells a lost run's kills.</summary>
public sealed class PopupLose : Component
{
    public required Label countMonster;

    protected override void OnSwitchedOn() =>
        countMonster.Text = $"{SurvivalMode_GamePlayManager.Instance.enemyKilled} Monsters";
}
