namespace Gravenmoor.Game.Enemies;

public enum EnemyType
{
    /// <summary>Leaves the hunter alone until it is hit.</summary>
    Responsive,

    /// <summary>Goes for the hunter on sight.</summary>
    Aggressive,
}

public enum EnemyLevel
{
    Normal,
    Boss,
}

public enum AttackType
{
    Meleee,
    Ranged,
}

/// <summary>The base numbers of an enemy or a boss, kept on a template of their own.</summary>
public sealed class EnemyStat : Component
{
    /// <summary>A speed stat is in tenths of a unit per second.</summary>
    public const float SpeedPerUnit = 10;

    public required string Name;
    public EnemyType type;
    public EnemyLevel level;
    public AttackType AttackType;

    /// <summary>Essences dropped at death.</summary>
    public int MaterialDrop;

    public required int Hp;
    public required int AttackDamage;
    public int MinSpeed;

    /// <summary>The speed is drawn from below this.</summary>
    public int MaxSpeed;

    /// <summary>Seconds from the start of one attack to the start of the next.</summary>
    public int AttackCD;

    public float AttackRange;
    public float ViewRange;

    public static EnemyStat OfEnemy(int id) => At($"Prefabs/EnemiesStat/Enemy{id}");

    public static EnemyStat OfBoss(int id) => At($"Prefabs/BossStat/Boss{id}");

    private static EnemyStat At(string path) => ResourcesManager.Instance.LoadRecord<EnemyStat>(path)
        ?? throw new InvalidOperationException($"There is no stat record at {path}.");
}
