namespace Gravenmoor.Game.Combat;

public enum CombatSceneState
{
    /// <summary>The hunter has not left the start area.</summary>
    Safezone,

    /// <summary>The lamp burns down.</summary>
    Battle,

    /// <summary>The hunter is in the arena, and the lamp holds.</summary>
    BossFighting,

    /// <summary>The run is over, or waits for the answer to a revive.</summary>
    EndGame,
}
