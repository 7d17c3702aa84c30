namespace Gravenmoor.Game.Survival;

/// <summary>The hunter's stats at the start of a run. <see cref="CombatDataManager"/> says what each means.</summary>
public sealed class PlayerSM
{
    public float hp;
    public float speed;
    public float attack;
    public float attackSpeed;
    public float attackRange;
    public float critChance;
    public float critDamage;
    public float pickupRange;
    public int luck;
}
