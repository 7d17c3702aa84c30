namespace Gravenmoor.Game.Enemies;

/// <summary>An orb of the vampire's ring. It passes through walls.</summary>
public sealed class Vampire_Attack3_End_Bullet : StoppingBullet
{
    private const float maxTimeDisable = 5;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (time > maxTimeDisable)
        {
            Owner.Active = false;
        }
    }
}
