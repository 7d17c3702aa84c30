/*
 * Plays the stage's waves as routines. StartSpawn sets the run's timer and calls PlayFrom, which
 * starts PlayWaves and the sweep of distant enemies. For each wave PlayWaves notes the start time,
 * opens it with its elite or boss, if it has one, and runs PlayTurns beside its own wait, so that
 * regular enemies keep arriving until the wave's time is up. The two share currentSessionIndex:
 * when it moves on, the old wave's turns end.
 */
namespace Gravenmoor.Game.Survival;

// Playing the stage's waves.
public sealed partial class EnemySpawner
{
    private const float EliteDistance = 20;
    private const float BossDistance = 30;

    /// <summary>The room that a common enemy and a boss take up in the picture.</summary>
    private const float EnemyRadius = 2;
    private const float BossRadius = 4;
    private const int MostStepsOut = 30;

    /// <summary>The wave being played; after the last one, the number of waves.</summary>
    public int currentSessionIndex;

    private readonly List<Vector3> _points = [];
    private double sessionStartTime;

    public bool HasStarted { get; private set; }

    public FormationBase RadialFormation => field ??= Owner.Get<FormationBase>();

    /// <summary>Starts the run's clock and its waves. Only the first call counts.</summary>
    public void StartSpawn()
    {
        if (HasStarted)
        {
            return;
        }

        HasStarted = true;
        var run = SurvivalMode_GamePlayManager.Instance;
        (run.timerIsRunning, run.timer) = (true, levelManager.levelTime);
        PlayFrom(currentSessionIndex);
    }

    /// <summary>Breaks off the wave being played, if any, and goes on from this one.</summary>
    public void PlayFrom(int wave)
    {
        // Without this, a second call would leave two sets of waves and sweeps running.
        StopRoutines();
        currentSessionIndex = wave;
        Run(PlayWaves());
        Run(Sweep());
    }

    protected override void OnFirstFrame() => levelManager.PrepareTables();

    private IEnumerable<Wait> PlayWaves()
    {
        for (; currentSessionIndex < levelManager.sessionList.Count; currentSessionIndex++)
        {
            var wave = levelManager.sessionList[currentSessionIndex];
            // PlayTurns measures the wave's age from this, so it must be set before the turns run.
            sessionStartTime = World.Clock.Time;
            Open(wave);
            Run(PlayTurns(wave));
            yield return Wait.Seconds(wave.endTime);
        }
    }

    private IEnumerable<Wait> PlayTurns(Session wave)
    {
        while (wave.enemyList.Count > 0
            && wave.sessionID == currentSessionIndex
            && World.Clock.Time - sessionStartTime < wave.endTime)
        {
            SpawnTurn(wave);
            yield return Wait.Seconds(wave.spawnTurnCD);
        }
    }

    private void SpawnTurn(Session wave)
    {
        var formation = wave.formation ?? RadialFormation;
        _points.Clear();
        _points.AddRange(formation.EvaluatePoints());
        // With 45 alive, a maxEnemies of 50 and 10 per turn, the room is 5 and so are the spawns;
        // a negative room gives none. Running out of points also ends the turn.
        var room = Math.Min(wave.maxEnemies, Capacity) - enemyList.Count;
        for (var left = Math.Min(room, wave.spawnPerTurn); left > 0 && _points.Count > 0; left--)
        {
            var index = World.Random.Range(0, _points.Count);
            var point = OutOfSight(formation.Owner.Position + _points[index], EnemyRadius);
            // Removed once drawn, so no entry of the list serves twice in a turn.
            _points.RemoveAt(index);
            Spawn(levelManager.GetRandomElement(wave.sessionID).enemyPrefab, point, wave.maxHard);
        }
    }

    private void Open(Session wave)
    {
        if (wave.elite.elitePrefab is { } elite)
        {
            SurvivalModeUi.Instance.Warning(WarningType.Elite, () => Spawn(elite, Ahead(EliteDistance)));
        }

        if (wave.boss.bossPrefab is { } boss)
        {
            SurvivalModeUi.Instance.Warning(WarningType.Boss, () => PlaceBoss(boss));
            // Obstacles are placed here rather than in the callback, so they do not wait for the
            // boss.
            obstacleList.AddRange(RadialFormation.EvaluatePoints()
                .Select(point => ObjectPooling.Instance.Place(levelManager.obstaclePrefab, Owner.Position + point)));
        }
    }

    private void PlaceBoss(Template boss)
    {
        bossEnemy = Spawn(boss, Ahead(BossDistance));
        SurvivalModeUi.Instance.ShowKing(boss, bossEnemy.currentHealth);
    }

    private Vector3 Ahead(float distance) => OutOfSight(Owner.Position + (Vector3.UnitZ * distance), BossRadius);

    /// <summary>The point, moved straight away from the hunter until a figure there is outside the picture.</summary>
    private Vector3 OutOfSight(Vector3 point, float radius)
    {
        var away = (point - Owner.Position).Direction();
        // Each step adds the same direction. After 30 steps the point is returned even if it is
        // still in view, so the loop cannot run on forever.
        for (var step = 0; step < MostStepsOut && World.Picture.View.Sees(point + Vector3.UnitY, radius); step++)
        {
            point += away;
        }

        return point;
    }
}
