namespace Gravenmoor.Game.Survival;

/// <summary>An experience gem. Once the hunter has come near, it flies to him.</summary>
public sealed class Exp : Pickup
{
    private const float Hesitation = 0.2f;
    private const float StepPerFrame = 0.2f;

    /// <summary>The experience that it carries.</summary>
    public float number;
    public bool canPick;

    private float timer;

    public void Vanish()
    {
        (canPick, timer) = (false, 0);
        Owner.CancelTweens();
        Owner.Active = false;
    }

    protected override void Collect(PlayerSurvivalMode hunter)
    {
        if (!SurvivalTutorial.Instance.Explains(this))
        {
            Vanish();
        }

        Observer.Instance.Notify(EventName.GetExp, number);
    }

    protected override void OnSwitchedOn() => canPick = false;

    protected override void OnFrame()
    {
        // Gems that flew on behind a popup would all arrive at once, and most of their worth would be lost.
        if (!canPick || World.Clock.Delta == 0)
        {
            return;
        }

        timer += World.Clock.Delta;
        if (timer >= Hesitation)
        {
            Owner.Position = Owner.Position.StepTowards(PlayerSurvivalMode.instance.Owner.Position, StepPerFrame);
        }
    }
}
