namespace Gravenmoor.Game.Hub;

/// <summary>
/// The generator as it stands in the camp: its introduction, its three looks and the sign that it is full.
/// </summary>
public sealed class Idle : Component, IIdleView
{
    private const float IntroductionDelay = 1;
    private const float IntroductionSeconds = 1.5f;
    private const float IndicatorFadeSeconds = 0.15f;

    /// <summary>The machine and its pad, which are there once the generator is open.</summary>
    public required SceneObject component;

    /// <summary>The looks: empty, under half full, at least half full.</summary>
    public required SceneObject[] state;

    public required SceneObject visibleTarget;
    public required Widget Indicator;
    public required IdlePanel panel;

    private Routine? introduction;

    public static Idle instance => World.Current.Slots.Get<Idle>();

    public bool isFull { get; private set; }

    public void Init()
    {
        StateCheck();
        panel.UpdateIdleEssenciesAmount();
    }

    public void UnlockIdleCheck()
    {
        if (MainData.Instance.playerActivity.playedSession == IdleSystem.instance.table.Require)
        {
            introduction ??= Run(Introduce());
        }
    }

    protected override void OnCreate()
    {
        World.Slots.Set(this);
        World.Slots.Set<IIdleView>(this);
    }

    protected override void OnFirstFrame()
    {
        component.Active = IdleSystem.instance.IsOpen;

        // After a run that gained essences, the battle report introduces it when it closes.
        if (CurrencyManager.instance.essencesPerSection == 0)
        {
            UnlockIdleCheck();
        }
    }

    protected override void OnAfterFrame()
    {
        ShowIndicator(component.IsLive && isFull);
        if (Indicator.Owner.Active)
        {
            var reach = (View.CanvasSize - Indicator.Extent) / 2;
            var point = World.Picture.View.ToCanvas(visibleTarget.Position).AsVector2();
            Indicator.Owner.LocalPosition = new Vector3(Vector2.Clamp(point, -reach, reach), 0);
        }
    }

    private void StateCheck()
    {
        var share = IdleSystem.Stored / IdleSystem.instance.Storage;
        var look = share <= 0 ? 0 : share < 0.5f ? 1 : 2;
        for (var i = 0; i < state.Length; i++)
        {
            state[i].Active = i == look;
        }

        isFull = share >= 1;
    }

    private void ShowIndicator(bool shown)
    {
        if (shown && !Indicator.Owner.Active)
        {
            var fader = Indicator.Owner.Get<Fader>();
            fader.Alpha = 0;
            fader.FadeTo(1, IndicatorFadeSeconds);
        }

        Indicator.Owner.Active = shown;
    }

    private IEnumerable<Wait> Introduce()
    {
        yield return Wait.Seconds(IntroductionDelay);
        GameplayManager.instance.LookAt(Owner);
        component.Active = true;
        GameplayManager.instance.SpawnDust(Owner.Position);
        yield return Wait.Seconds(IntroductionSeconds);
        GameplayManager.instance.GoBack();
        CurrencyManager.PlaySession();
    }
}
