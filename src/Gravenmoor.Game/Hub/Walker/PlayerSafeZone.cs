namespace Gravenmoor.Game.Hub;

/// <summary>The hunter in the camp: he walks, and tells the zones that he enters and leaves.</summary>
public sealed class PlayerSafeZone : Player, IOverlapListener
{
    public override void Move()
    {
        base.Move();
        TurnTowardsMove();
    }

    /// <summary>Freezes or frees him. While he is frozen, no zone hears that he stands still.</summary>
    public void Moving(bool state)
    {
        canMove = state;
        anim.Set(SpeedParameter, 0);
    }

    public void SoundStepFX() => AudioManager.instance.PlayBaseSound("Step", true);

    public void OnOverlapBegan(Shape other)
    {
        if (other.Owner.Tag is Tag.Zone or Tag.Gate)
        {
            other.Owner.Find<ITrigger>()?.Trigger();
        }
    }

    public void OnOverlapEnded(Shape other)
    {
        if (other.Owner.Tag == Tag.Zone)
        {
            other.Owner.Find<IExit>()?.Exit();
        }
    }

    protected override void OnFirstFrame() => InitializePlayerStat();

    protected override void OnSteered() => Tutorials.instance?.Hide();
}
