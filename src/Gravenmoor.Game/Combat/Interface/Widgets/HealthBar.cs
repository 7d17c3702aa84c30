namespace Gravenmoor.Game.Combat;

/// <summary>A bar of health, either trailing a point of the world or fixed on the screen.</summary>
public sealed class HealthBar : Component
{
    private const float FollowRate = 20;

    /// <summary>The point that the bar follows with its pin; none for a bar that is part of the HUD.</summary>
    public SceneObject? HealthBarPos;

    public required Gauge sldHealthBar;

    private Pin? pin;
    private Vector2? shownAt;

    public void SetHealth(float currentHP, float maxHP) => sldHealthBar.Value = currentHP <= 0 ? 0 : currentHP / maxHP;

    protected override void OnCreate()
    {
        pin = Owner.Find<Pin>();
        Observer.Instance.AddObserver(EventName.PlayerEndGame, _ => Owner.Active = false);
    }

    protected override void OnSwitchedOn() => shownAt = null;

    protected override void OnAfterFrame()
    {
        if (HealthBarPos is null || pin is null)
        {
            return;
        }

        pin.Target = HealthBarPos;
        var goal = World.Picture.View.ToCanvas(HealthBarPos.Position).AsVector2();
        var at = Vector2.Lerp(shownAt ?? goal, goal, MathF.Min(1, FollowRate * World.Clock.Delta));
        sldHealthBar.Owner.LocalPosition = new Vector3(at - goal, 0);
        shownAt = at;
    }
}
