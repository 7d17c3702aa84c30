namespace Gravenmoor.Game.Hub;

/// <summary>A zone that serves the hunter once in each visit, at his first stop.</summary>
public abstract class StationZone : StandZone
{
    private bool showUI;

    public override void Exit()
    {
        base.Exit();
        showUI = false;
    }

    protected sealed override void OnStride(bool isMoving)
    {
        if (!isMoving && isPlayerInZone && !showUI)
        {
            showUI = true;
            Serve();
        }
    }

    protected abstract void Serve();
}
