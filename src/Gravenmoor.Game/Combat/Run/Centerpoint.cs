using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>Stays midway between the hunter and the boss while they fight.</summary>
public sealed class Centerpoint : Component
{
    protected override void OnFrame()
    {
        var run = CombatScene_GameManager.Instance;
        if (run.State == CombatSceneState.BossFighting)
        {
            Owner.Position = (Player.instance.Owner.Position + run.currentMap.boss.Owner.Position) / 2;
        }
    }
}
