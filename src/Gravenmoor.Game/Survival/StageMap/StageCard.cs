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

    /// <summary>The stage's name, shown only near the middle: beside it, the name would hang off the screen.</summary>
    public required Fader label;

    private bool adrift;

    /// <summary>Fades the name in as the card comes to the middle; 1 is right there.</summary>
    public void Centre(float nearness) => label.Alpha = Ease.InOutSine.At(Math.Clamp((nearness - 0.5f) / 0.4f, 0, 1));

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
