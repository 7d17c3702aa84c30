namespace Gravenmoor.Game.Survival;

/// <summary>A survival stage: its field, its length and its waves. It also draws the kind of each new enemy.</summary>
public sealed class LevelManager : Component
{
    private const float Whole = 100;

    public required int id;

    /// <summary>The length of a run in seconds.</summary>
    public required int levelTime;
    [Within(0, 100)]
    public required List<Session> sessionList;

    /// <summary>What closes in on the hunter once the boss is called.</summary>
    public required Template obstaclePrefab;

    /// <summary>Switched on when this is the run's stage.</summary>
    public required Land land;

    /// <summary>Multiplies the health of all its enemies, and so the weapon power that it asks for.</summary>
    public float toughness = 1;

    /// <summary>Multiplies it further in hard mode.</summary>
    public float hardModeHealth = 2;

    private readonly List<EnemySM> eligibleEnemies = [];
    private readonly Dictionary<int, int> currentEnemyCounts = [];

    /// <summary>Draws a kind by weight, from those that have fewer than their share alive, and counts it.</summary>
    public EnemySM GetRandomElement(int sessionID)
    {
        var table = sessionList[sessionID].enemyList;
        var withNew = currentEnemyCounts.Values.Sum() + 1;
        eligibleEnemies.Clear();
        eligibleEnemies.AddRange(table.Where(kind =>
            !currentEnemyCounts.TryGetValue(kind.id, out var alive)
            || MathF.Floor(kind.weight * withNew / Whole) > alive));

        var pick = Draw(eligibleEnemies.Count > 0 ? eligibleEnemies : table);
        IncrementEnemyCount(pick.id);
        return pick;
    }

    public void IncrementEnemyCount(int enemyID) =>
        currentEnemyCounts[enemyID] = currentEnemyCounts.GetValueOrDefault(enemyID) + 1;

    public void DecrementEnemyCount(int enemyID)
    {
        if (currentEnemyCounts.Remove(enemyID, out var alive) && alive > 1)
        {
            currentEnemyCounts[enemyID] = alive - 1;
        }
    }

    /// <summary>
    /// Copies each kind's id from its template, which also compiles them all before the first wave, and makes each
    /// wave's weights into percent.
    /// </summary>
    public void PrepareTables()
    {
        foreach (var kinds in sessionList.SelectMany(wave => wave.enemyList).GroupBy(kind => kind.enemyPrefab))
        {
            var sample = kinds.Key.SpawnInactive();
            kinds.ToList().ForEach(kind => kind.id = sample.Get<BaseEnemy>().id);
            sample.Destroy();
        }

        NormalizeWeights();
    }

    public override void Verify(Action<string> fault)
    {
        if (sessionList.Where((wave, index) => wave.sessionID != index).Any())
        {
            fault("each wave's sessionID must be its index");
        }

        if (sessionList.Exists(wave => wave.spawnTurnCD <= 0 || wave.enemyList.Exists(kind => kind.weight <= 0)))
        {
            fault("turns need a pause between them, and kinds a weight");
        }
    }

    private void NormalizeWeights()
    {
        foreach (var wave in sessionList)
        {
            var sum = wave.enemyList.Sum(kind => kind.weight);
            wave.enemyList.ForEach(kind => kind.weight = kind.weight * Whole / sum);
        }
    }

    private EnemySM Draw(List<EnemySM> kinds)
    {
        var left = World.Random.Range(0, kinds.Sum(kind => kind.weight));
        return kinds.Find(kind => (left -= kind.weight) <= 0) ?? kinds[^1];
    }
}
