namespace Gravenmoor.Game.Combat;

/// <summary>Opens once the hunter has stood by it long enough. Time already stood is kept when he steps away.</summary>
public abstract class StandingLock(string progressTopic, string leftTopic) : PlayerTrigger
{
    /// <summary>The ring on the floor.</summary>
    public required GroundMark ProgressZone;

    public bool isPlayerInTrigger { get; private set; }

    public float progressTrigger { get; private set; }

    public bool IsOpen => progressTrigger >= SecondsToOpen;

    protected abstract float SecondsToOpen { get; }

    public void Approach() => isPlayerInTrigger = true;

    public void StepAway()
    {
        isPlayerInTrigger = false;
        Observer.Instance.Notify(leftTopic);
    }

    protected abstract void Open();

    protected override void OnPlayerEntered() => Approach();

    protected override void OnPlayerLeft() => StepAway();

    protected override void OnFrame()
    {
        // A run that has ended opens nothing more, or a reward would come up over its last popup.
        if (!isPlayerInTrigger || IsOpen || CombatScene_GameManager.Instance.IsDecided)
        {
            return;
        }

        progressTrigger += World.Clock.Delta;
        var share = progressTrigger / SecondsToOpen;
        ProgressZone.Material.Fill = MathF.Min(share, 1);
        Observer.Instance.Notify(progressTopic, share);
        if (IsOpen)
        {
            Open();
            isPlayerInTrigger = false;
        }
    }
}
