namespace Gravenmoor.Game.Enemies;

/// <summary>Hurls boulders to match its own size.</summary>
public sealed class Golem : RangedEnemy
{
    private const float BoulderSpeed = 10;

    protected override void Shoot() => Fire("Prefabs/Bullets/Golem_Attack", BoulderSpeed).Owner.Scale = Owner.Scale;
}
