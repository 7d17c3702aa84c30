namespace Gravenmoor.Game.Enemies;

/// <summary>The vampire as the boss of a stage. Beaten, he flees into the sky.</summary>
public sealed class Vampire : VampireBoss
{
    private const float FlightHeight = 50;
    private const float FlightSeconds = 4;
    private const float CameraFollowSeconds = 0.5f;

    /// <summary>The mark under him before the ring of orbs.</summary>
    private SceneObject? currentIndicator;

    public override StatePattern idle_State => field ??= new Vampire_Idle(this);

    public override StatePattern attack1_State => field ??= new Vampire_Attack1(this);

    public override StatePattern attack2_State => field ??= new Vampire_Attack2(this);

    public override StatePattern attack3_teleport_State => field ??= new Vampire_Attack3_Teleport(this);

    public override StatePattern attack3_State => field ??= new Vampire_Attack3(this);

    public StatePattern die_State => field ??= new Vampire_Die(this);

    /// <summary>Clip event.</summary>
    public void Attack3_End_Prepare() => currentIndicator = Pooled.Show(
        "Prefabs/Bullets/Vampire_Attack3_Indicator_End", Owner.Position + (Vector3.UnitY * VampireLeap.MarkHeight));

    public override void Attack3_End()
    {
        base.Attack3_End();
        HideRingMark();
    }

    /// <summary>Clip event: he escapes upwards, and the camera soon lets him go.</summary>
    public void FlyUp()
    {
        Owner.TweenMove(Owner.Position + (Vector3.UnitY * FlightHeight), FlightSeconds).Eased(Ease.InQuad);
        Owner.TweenPause(CameraFollowSeconds).Then(static () => Manager.targetGroup.Members[1].Weight = 0);
    }

    protected override void FightPlayer()
    {
        World.Audio.Play("Sounds/Bosses/Laugh");
        Relay(State_EventName.Vampire_Action_Start);
    }

    protected override void AnimDie()
    {
        base.AnimDie();
        HideRingMark();
        ChangeState(die_State);
    }

    private void HideRingMark()
    {
        currentIndicator?.Active = false;
        currentIndicator = null;
    }
}
