namespace Gravenmoor.Game.Enemies;

/// <summary>
/// Flits about, hovers to take aim, then dashes to where the hunter stood. It is never knocked back, and its death is
/// not counted among the monsters defeated.
/// </summary>
public sealed class Bat : FlashingEnemy
{
    public LayerSet playerMask;

    private readonly StateMachine states = new();

    public StatePattern? state => states.Current;

    // Each is made on first use, by when the spawner has given the bat its cooldown.
    public Bat_Moving bat_Moving => field ??= new Bat_Moving(this);

    public Bat_Attack bat_Attack => field ??= new Bat_Attack(this);

    public Bat_Die bat_Die => field ??= new Bat_Die(this);

    public void ChangeState(StatePattern state) => states.Change(state);

    /// <summary>Takes the hunter as its target if it notices him now, and tells whether it did.</summary>
    public bool PickTarget()
    {
        if (!NoticesPlayer())
        {
            return false;
        }

        player = Hunter.Owner;
        return true;
    }

    public override void Hit(float damage, bool crit)
    {
        if (TakeHit(damage, crit) && isDead)
        {
            FacePlayer();
            ChangeState(bat_Die);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ChangeState(bat_Moving);
    }

    protected override void OnFrame() => state?.Update();
}
