namespace Gravenmoor.Game.Survival;

/// <summary>
/// Keeps the living enemies: places them, moves them and drops those left far behind. Its object stays with the hunter,
/// so its formations surround him wherever he has walked.
/// </summary>
public sealed partial class EnemySpawner : Component
{
    /// <summary>The most enemies that are ever alive.</summary>
    public const int Capacity = 1000;

    private const float SweepPeriod = 1;
    private const float SweepDistance = 50;
    private const int SweepsUntilRemoved = 5;
    private const float ObstacleSpeed = 0.1f;

    private readonly HordeMover mover = new();

    public static EnemySpawner Instance => World.Current.Slots.Get<EnemySpawner>();

    public LevelManager levelManager => SurvivalMode_GamePlayManager.Instance.Stage;

    /// <summary>The living, oldest first.</summary>
    public List<BaseEnemy> enemyList { get; } = [];

    public List<SceneObject> obstacleList { get; } = [];

    public BaseEnemy? bossEnemy { get; private set; }

    private static PlayerSurvivalMode Hunter => PlayerSurvivalMode.instance;

    /// <summary>Makes an enemy with its template's values and lists it.</summary>
    /// <param name="hardness">Multiplies its health.</param>
    public BaseEnemy Spawn(Template template, Vector3 position, float hardness = 1)
    {
        var enemy = template.Spawn(position).Get<BaseEnemy>();
        var mode = MainData.Instance.currentDifficultySM == RunRewards.HardMode ? levelManager.hardModeHealth : 1;
        enemy.Init(
            enemy.health * hardness * levelManager.toughness * mode, enemy.damage * hardness,
            enemy.moveSpeed, enemy.attackCD, enemy.attackRange, enemy.expDrop);
        AddEnemy(enemy);
        return enemy;
    }

    /// <summary>Lists an enemy. On a full field the oldest common one makes way, so a boss always has room.</summary>
    public void AddEnemy(BaseEnemy enemy)
    {
        if (enemyList.Count == Capacity)
        {
            Dismiss(Math.Max(0, enemyList.FindIndex(static other => other.enemySMLevel == EnemySMLevel.Normal)));
        }

        enemyList.Add(enemy);
    }

    public void RemoveEnemy(BaseEnemy enemy) => enemyList.Remove(enemy);

    protected override void OnCreate() => World.Slots.Set(this);

    protected override void OnFrame()
    {
        var target = Owner.Position = Hunter.Owner.Position;
        if (World.Clock.Delta == 0)
        {
            return;
        }

        mover.Step(enemyList, Hunter, World.Clock.Delta);
        foreach (var obstacle in obstacleList)
        {
            obstacle.Face(target);
            obstacle.Position = obstacle.Position.StepTowards(target, ObstacleSpeed * World.Clock.Delta);
        }
    }

    private IEnumerable<Wait> Sweep()
    {
        while (true)
        {
            for (var i = enemyList.Count - 1; i >= 0; i--)
            {
                var enemy = enemyList[i];
                enemy.secOutRange = enemy.Owner.DistanceTo(Hunter.Owner) < SweepDistance ? 0 : enemy.secOutRange + 1;
                if (!enemy.Owner.Active)
                {
                    enemyList.RemoveAt(i);
                }
                else if (enemy.secOutRange >= SweepsUntilRemoved && enemy.enemySMLevel != EnemySMLevel.Boss)
                {
                    Dismiss(i);
                }
            }

            yield return Wait.Seconds(SweepPeriod);
        }
    }

    /// <summary>Takes an enemy off the field with no drop and no kill.</summary>
    private void Dismiss(int index)
    {
        var enemy = enemyList[index];
        enemy.Owner.Active = false;
        enemyList.RemoveAt(index);
        levelManager.DecrementEnemyCount(enemy.id);
    }
}
