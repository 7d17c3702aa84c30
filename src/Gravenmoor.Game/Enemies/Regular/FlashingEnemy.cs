namespace Gravenmoor.Game.Enemies;

/// <summary>An enemy that flashes when it is hit and dissolves when it dies.</summary>
public abstract class FlashingEnemy : Enemy
{
    private const float DissolveSeconds = 1;

    /// <summary>What flashes and dissolves; the enemy's own figure, if none is named.</summary>
    public List<Visual> meshRenderer = [];

    protected MaterialEffects Effects => field ??= new MaterialEffects(
        Owner, meshRenderer.Count > 0 ? meshRenderer.ConvertAll(static visual => visual.Material) : [Owner.Get<Figure>().Material]);

    public override void DeadEffect() => Effects.Dissolve(DissolveSeconds);

    protected override void HitEffect() => Effects.Flash();

    protected override void EndHitEffect() => Effects.Settle();
}
