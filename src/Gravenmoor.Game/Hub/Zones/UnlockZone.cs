namespace Gravenmoor.Game.Hub;

/// <summary>
/// A zone that fills, opens something and is gone. It starts at the hunter's first stop, and only his leaving ends it.
/// </summary>
public abstract class UnlockZone : StandZone
{
    private const float ShrinkSeconds = 0.5f;

    /// <summary>The index of its record in the save.</summary>
    public required int id;

    public required GroundMark pad;
    public required Shape col;

    public float progress;

    public bool finish;

    private bool IsMouseUp;

    protected sealed override void OnStride(bool isMoving)
    {
        if (!isMoving && isPlayerInZone && !IsMouseUp)
        {
            IsMouseUp = true;
            Unlock();
        }
        else if (isMoving && !isPlayerInZone)
        {
            IsMouseUp = false;
        }
    }

    protected abstract void Unlock();

    protected void Fill(float share) => pad.Material["_FillAmount"] = progress = share;

    protected void Retire()
    {
        isPlayerInZone = false;
        finish = true;
        col.Enabled = false;
        Owner.TweenScale(0, ShrinkSeconds).Eased(Ease.InBack);
        After(1, Owner.Destroy);
    }
}
