namespace Gravenmoor.Game.Survival;

/// <summary>A red circle that fills where the hunter stood, and hurts him if he is in it when it is full.</summary>
public sealed class CircleIndicator : Component, IOverlapListener
{
    private const float RestingAlpha = 0.5f;
    private const float FadedAlpha = 0.01f;
    private const float FadeSeconds = 0.1f;

    public float damage;

    private Shape circleCollider => field ??= Owner.Get<Shape>();

    private Material circleMat => field ??= Owner.Get<GroundMark>().Material;

    /// <summary>Fills in so many seconds; the action runs as the blow falls.</summary>
    public void DoFill(float time, float dmg, Action? action = null)
    {
        Owner.Position = PlayerSurvivalMode.instance.Owner.Position;
        damage = dmg;
        Owner.TweenValue(0, 1, time, ShowFill).Then(() =>
        {
            circleCollider.Enabled = true;
            Owner.TweenValue(RestingAlpha, FadedAlpha, FadeSeconds, ShowAlpha).Then(() => Owner.Active = false);
            action?.Invoke();
        });
    }

    public void OnOverlapBegan(Shape other)
    {
        if (other.Owner.Find<PlayerSurvivalMode>() is { } hunter)
        {
            hunter.TakeDamage(damage);
        }
    }

    protected override void OnSwitchedOn()
    {
        circleCollider.Enabled = false;
        ShowFill(0);
        ShowAlpha(RestingAlpha);
    }

    private void ShowFill(float share) => circleMat["_SizeInnerCircle"] = share;

    // A ground mark is drawn half clear already, so the resting alpha is its full strength.
    private void ShowAlpha(float alpha) => circleMat.Opacity = alpha / RestingAlpha;
}
