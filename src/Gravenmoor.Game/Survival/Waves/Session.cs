namespace Gravenmoor.Game.Survival;

/// <summary>One wave of a stage.</summary>
public sealed class Session
{
    /// <summary>Its index among the stage's waves.</summary>
    public required int sessionID;

    /// <summary>How many seconds it lasts.</summary>
    public required int endTime;
    public List<EnemySM> enemyList = [];

    /// <summary>Multiplies the health of its regular enemies.</summary>
    public float maxHard = 1;

    /// <summary>No turn brings the living, of whatever kind, above this.</summary>
    [Within(0, 2000)]
    public required int maxEnemies;

    [Within(0, 400)]
    public required int spawnPerTurn;

    /// <summary>Seconds between turns; a turn in every frame would fill the field at once.</summary>
    [Within(1, 60)]
    public required int spawnTurnCD;
    public EliteSM elite = new();
    public BossSM boss = new();

    /// <summary>Takes the place of the spawner's own formation.</summary>
    public FormationBase? formation;
}

/// <summary>A kind of enemy in a wave's table.</summary>
public sealed class EnemySM
{
    public required Template enemyPrefab;

    /// <summary>Its share of the wave, in percent.</summary>
    public required float weight;

    /// <summary>The id of the template's enemy, which the stage copies when it is created.</summary>
    public int id;
}

public sealed class EliteSM
{
    public Template? elitePrefab;
}

public sealed class BossSM
{
    public Template? bossPrefab;
}
