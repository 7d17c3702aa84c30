namespace Gravenmoor.Game.Enemies;

/// <summary>He leaps to the middle of the arena, to cast the rain from there.</summary>
public class Vampire_Attack3_Teleport(VampireBoss boss) : VampireLeap(boss)
{
    public override void Enter()
    {
        Boss.World.Log.Debug("Attack1");
        StrikeAt(Boss.ArenaCenter);
    }

    public override void Update() => Boss.TurnToPlayer();

    protected override void MoveOn() => Boss.ChangeState(Boss.attack3_State);
}
