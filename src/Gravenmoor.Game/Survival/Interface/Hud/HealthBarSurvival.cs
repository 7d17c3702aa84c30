namespace Gravenmoor.Game.Survival;

/// <summary>Keeps a bar on the canvas over a point of the world.</summary>
public sealed class HealthBarSurvival : Component
{
    private const float Keenness = 20;

    /// <summary>With none, the bar stays where it is.</summary>
    public SceneObject? HealthBarPos;

    protected override void OnFirstFrame() => Follow(1);

    protected override void OnFrame() => Follow(MathF.Min(1, Keenness * World.Clock.RealDelta));

    private void Follow(float share)
    {
        if (HealthBarPos is not null)
        {
            var point = World.Picture.View.ToCanvas(HealthBarPos.Position) with { Z = 0 } + Vector3.UnitY;
            Owner.LocalPosition = Vector3.Lerp(Owner.LocalPosition, point, share);
        }
    }
}
