namespace Gravenmoor.Game.Survival;

/// <summary>A sword of the ring. It keeps the damage that it was forged with.</summary>
public sealed class MagicSwordPrefab : SkillPiece
{
    private float damage;

    protected override float Damage => damage;

    protected override bool Pierces => true;

    public void Init(float damage) => this.damage = damage;
}
