namespace Gravenmoor.Game.Enemies;

/// <summary>Hands a hit spark back to the pool when its time is up.</summary>
public sealed class VFX_ArrowHitEnemy : Component
{
    public float deathtimer = 10;

    private float timer;

    protected override void OnSwitchedOn() => timer = 0;

    protected override void OnFrame()
    {
        timer += World.Clock.Delta;
        Owner.Active = timer < deathtimer;
    }
}
