namespace Gravenmoor.Game.Survival;

/// <summary>An experience gem. It costs nothing while it lies; once caught, it flies to the hunter.</summary>
public sealed class Exp : Pickup
{
    private const float Hesitation = 0.2f;
    private const float StepPerFrame = 0.2f;

    /// <summary>The experience that it carries.</summary>
    public float number;

    private Routine? flight;

    /// <summary>It has been caught, and is on its way.</summary>
    public bool canPick => flight is { IsRunning: true };

    public void Catch()
    {
        if (!canPick)
        {
            flight = Run(FlyToHunter());
        }
    }

    public void Vanish()
    {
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

    private IEnumerable<Wait> FlyToHunter()
    {
        yield return Wait.Seconds(Hesitation);
        while (true)
        {
            // Gems that flew on behind a popup would all arrive at once, and most of their worth would be lost.
            var step = World.Clock.Delta > 0 ? StepPerFrame : 0;
            Owner.Position = Owner.Position.StepTowards(PlayerSurvivalMode.instance.Owner.Position, step);
            yield return Wait.Frame;
        }
    }
}
