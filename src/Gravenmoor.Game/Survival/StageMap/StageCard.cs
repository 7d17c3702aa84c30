namespace Gravenmoor.Game.Survival;

/// <summary>A stage on the map: a floating island with its king on it.</summary>
public sealed class StageCard : Component
{
    private const float DriftSeconds = 3;
    private const float HopSeconds = 2;
    private const float BreathSeconds = 4;
    private const float Squash = -0.05f;

    private static readonly Vector3 Drift = new(10, 10, 0);
    private static readonly Vector3 Perch = new(0, 200, 0);

    public required Fader island;
    public required SceneObject shadow;
    public required SceneObject boss;
    public required SceneObject mapLock;

    private bool adrift;

    public void Show(bool open)
    {
        mapLock.Active = island.Grey = !open;
        if (!open || adrift)
        {
            return;
        }

        adrift = true;
        island.Owner.TweenShake(Drift, DriftSeconds, perSecond: 1).Eased(Ease.Linear).Looped();
        shadow.TweenPunch(new Vector3(Squash), DriftSeconds).Eased(Ease.Linear).Looped();
        boss.TweenLocalMove(Perch, HopSeconds).Eased(Ease.InOutSine).Looped(backAndForth: true);
        boss.TweenPunch(new Vector3(0, Squash, 0), BreathSeconds).Eased(Ease.OutBounce).Looped();
    }
}
