using Gravenmoor.Game.Survival;

namespace Gravenmoor.Tools.Playthrough;

/// <summary>How a survival run went.</summary>
public sealed class TrialResult
{
    public bool Won { get; private set; }

    public float Seconds { get; private set; }

    public float Silver { get; set; }

    public int Kills { get; private set; }

    /// <summary>The seconds for which the king was on the field.</summary>
    public float KingSeconds { get; private set; }

    public List<Minute> Minutes { get; } = [];

    public int Level => Minutes[^1].Level;

    public void Note(SurvivalMode_GamePlayManager run, PlayerSurvivalMode hunter)
    {
        KingSeconds += EnemySpawner.Instance.bossEnemy is null ? 0 : run.Elapsed - Seconds;
        (Won, Seconds, Kills) = (run.winReward > 0, run.Elapsed, run.enemyKilled);
        if (Minutes.Count <= (int)(Seconds / 60))
        {
            Minutes.Add(new Minute(Level: 1, Crowd: 0, Health: 1));
        }

        Minutes[^1] = new Minute(
            LevelUpgradeManager.Instance.currentLevel,
            Math.Max(Minutes[^1].Crowd, EnemySpawner.Instance.enemyList.Count),
            hunter.maxHp > 0 ? Math.Min(Minutes[^1].Health, hunter.currentHp / hunter.maxHp) : 1);
    }

    public override string ToString() =>
        $"{(Won ? "won" : "lost")} at {TimeSpan.FromSeconds(Seconds):mm\\:ss}, level {Level}, {Kills} kills, " +
        $"king {KingSeconds:0} s, {Silver:0} silver";

    /// <param name="Level">The level at its end.</param>
    /// <param name="Crowd">The most enemies that were alive in it.</param>
    /// <param name="Health">The least share of his health that the hunter had in it.</param>
    public readonly record struct Minute(int Level, int Crowd, float Health);
}
