using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>A patch of frost that slows the hunter while he is on it.</summary>
public sealed class SlowTrap : Trap
{
    public required float slowPercent;
    public required SoundRecipe caught;

    public bool isPlayerIn { get; private set; }

    protected override void OnFirstFrame()
    {
        Observer.Instance.AddObserver(EventName.PlayerEffectUpdate, Slow);
        base.OnFirstFrame();
    }

    // While it is off it can't hear him leave. If he is still there when it comes back, he enters anew.
    protected override void OnSwitchedOff() => isPlayerIn = false;

    protected override void OnPlayerEntered()
    {
        isPlayerIn = true;
        World.Audio.Play(caught);
    }

    protected override void OnPlayerLeft() => isPlayerIn = false;

    private void Slow(object? data)
    {
        if (isPlayerIn)
        {
            Player.instance.speed *= (100 - slowPercent) / 100;
        }
    }
}
