namespace Gravenmoor.Game.Survival;

/// <summary>Moves all living enemies in one parallel job, and then lets each of them think.</summary>
public sealed class HordeMover
{
    /// <summary>Times the square of the hunter's range gives the squared distance beyond which enemies hurry.</summary>
    private const float HurryFactor = 10;

    private readonly PoseJobRunner<EnemyUpdateJob> runner = new();
    private readonly List<SceneObject> objects = new(EnemySpawner.Capacity);
    private readonly List<BaseEnemy> marching = new(EnemySpawner.Capacity);
    private readonly float[] attackCooldowns = new float[EnemySpawner.Capacity];
    private readonly float[] moveSpeeds = new float[EnemySpawner.Capacity];
    private readonly bool[] canMoves = new bool[EnemySpawner.Capacity];
    private readonly bool[] canRotates = new bool[EnemySpawner.Capacity];

    public void Step(List<BaseEnemy> enemies, PlayerSurvivalMode hunter, float seconds)
    {
        // A copy, since an enemy that dies while the others think leaves the list.
        marching.Clear();
        marching.AddRange(enemies);
        objects.Clear();
        for (var i = 0; i < marching.Count; i++)
        {
            var enemy = marching[i];
            objects.Add(enemy.Owner);
            (attackCooldowns[i], moveSpeeds[i]) = (enemy.currentAttackCD, enemy.currentMoveSpeed);
            (canMoves[i], canRotates[i]) = (enemy.canMove, enemy.canRotate);
        }

        var threshold = hunter.attackRange * hunter.attackRange * HurryFactor;
        var job = new EnemyUpdateJob(
            attackCooldowns, moveSpeeds, canMoves, canRotates, hunter.Owner.Position, seconds, threshold);
        runner.Run(job, objects);

        for (var i = 0; i < marching.Count; i++)
        {
            marching[i].currentAttackCD = attackCooldowns[i];
            marching[i].UpdateState();
        }
    }
}
