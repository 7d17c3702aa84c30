namespace Gravenmoor.Game.Hub;

/// <summary>The camp's banner that names the present objective.</summary>
public sealed class Notification : Component
{
    private const float AfterglowSeconds = 0.25f;
    private const float HideDelay = 1;
    private const float IconSwapSeconds = 0.5f;

    public required SceneObject textBox;
    public required Label notiText;
    public required Label subText;
    public required Image icon;
    public required Sprite exclamationIcon;
    public required Sprite checkIcon;
    public float fadeInTime = 0.5f;
    public float fadeOutTime = 0.5f;

    private Routine? activeNotification;

    public static Notification instance => World.Current.Slots.Get<Notification>();

    public bool isDisplaying { get; private set; }

    /// <summary>Shows an objective. Without a time it stays until it is hidden, and the action is not run.</summary>
    public void Noti(string maintext, string subtext, float? displayTime = null, Action? finishAction = null)
    {
        activeNotification?.Stop();
        textBox.CancelTweens();
        icon.Owner.CancelTweens();
        isDisplaying = true;
        notiText.Text = maintext;
        subText.Text = subtext;
        icon.Owner.Scale = Vector3.One;
        icon.Sprite = exclamationIcon;
        textBox.Active = true;
        textBox.Scale = Vector3.Zero;
        textBox.TweenScale(1, fadeInTime).Eased(Ease.OutBack);
        activeNotification = displayTime is { } seconds
            ? Run(Withdraw(fadeInTime + seconds, finishAction))
            : null;
    }

    /// <summary>Takes the banner away after a moment. With none shown, nothing happens and nothing is run.</summary>
    public void HideNotification(Action? finishAction = null)
    {
        if (!isDisplaying)
        {
            return;
        }

        activeNotification?.Stop();
        var leaving = textBox.TweenScale(0, fadeOutTime).Eased(Ease.InBack).Delayed(HideDelay).Then(() =>
        {
            textBox.Active = false;
            isDisplaying = false;
        });

        // A newer objective may keep the banner up, but whoever waits for this one must still hear of its end.
        Run(RunAfter(leaving, finishAction));
    }

    /// <summary>Ticks the objective off; the banner stays.</summary>
    public void FinishNotification() => icon.Owner.TweenScale(0, IconSwapSeconds).Eased(Ease.InBack).Then(() =>
    {
        icon.Sprite = checkIcon;
        icon.Owner.TweenScale(1, IconSwapSeconds).Eased(Ease.OutBack)
            .Then(static () => Camp.Sounds?.PlayBaseSound("Complete", pitched: false));
    });

    protected override void OnCreate() => World.Slots.Set(this);

    private static IEnumerable<Wait> RunAfter(Tween tween, Action? action)
    {
        yield return Wait.For(tween);
        action?.Invoke();
    }

    private IEnumerable<Wait> Withdraw(float delay, Action? finishAction)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.For(textBox.TweenScale(0, fadeOutTime).Eased(Ease.InBack));
        textBox.Active = false;
        yield return Wait.Seconds(AfterglowSeconds);
        isDisplaying = false;
        finishAction?.Invoke();
    }
}
