namespace Gravenmoor.Game.Hub;

/// <summary>A zone that acts when the hunter stands still in it.</summary>
public abstract class StandZone : Zone, IExit
{
    public bool isPlayerInZone { get; protected set; }

    public override void Trigger() => isPlayerInZone = true;

    public virtual void Exit() => isPlayerInZone = false;

    public void PlayerDropInput(object? data) => OnStride(isMoving: data is true);

    protected override void OnFirstFrame() => Observer.Instance.AddObserver(EventName.DropHandle, PlayerDropInput);

    protected override void OnSwitchedOff() => isPlayerInZone = false;

    /// <summary>Called in each frame in which the hunter is free to move, wherever he is.</summary>
    protected abstract void OnStride(bool isMoving);
}
