namespace Gravenmoor.Game.Combat;

/// <summary>The arena, and the line that closes it behind the hunter.</summary>
public sealed class BossZone : BoxZone
{
    public required BoxShape BossLineZone;
    public required NoWalkVolume NavVolume_EnemyNotWalkable;
    public required NoWalkVolume NavVolume_BossNotWalkable;
    public required SceneObject vfxLineBossZone;

    public BoxShape Bosszone => Box;

    public bool IsClosed => !BossLineZone.IsTrigger;

    /// <summary>Makes the line solid for the rest of the run. Only the scripted first fight keeps it unseen.</summary>
    public void CloseLine()
    {
        BossLineZone.IsTrigger = false;
        vfxLineBossZone.Active = MainData.Instance.playerActivity.isFinishTutorialGamePlay;
    }

    protected override void OnCreate()
    {
        Fit(NavVolume_EnemyNotWalkable, Bosszone);
        Fit(NavVolume_BossNotWalkable, BossLineZone);
        vfxLineBossZone.Active = false;
    }

    protected override void OnPlayerEntered()
    {
        Observer.Instance.Notify(EventName.PlayerGoIntoBossZone);
        CloseLine();

        // The enemies outside vanish now, and those that the boss summons must be able to walk.
        NavVolume_EnemyNotWalkable.Enabled = false;
    }
}
