namespace Gravenmoor.Game.Enemies;

/// <summary>An enemy that flashes when it is hit and dissolves when it dies.</summary>
public abstract class FlashingEnemy : Enemy
{
    private const float DissolveSeconds = 1;

    /// <summary>What flashes and dissolves.</summary>
    public required List<Visual> meshRenderer;

    protected MaterialEffects Effects =>
        field ??= new MaterialEffects(Owner, meshRenderer.ConvertAll(static visual => visual.Material));

    public override void DeadEffect() => Effects.Dissolve(DissolveSeconds);

    protected override void HitEffect() => Effects.Flash();

    protected override void EndHitEffect() => Effects.Settle();
}
