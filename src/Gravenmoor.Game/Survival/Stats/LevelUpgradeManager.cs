/*
 * Collects experience from the GetExp event, scales it by luck and, once the threshold is reached,
 * schedules a level-up. LevelUp then carries the surplus over, sets the next threshold and raises
 * OnLevelUp. From the moment the threshold is reached, isLevelup refuses further experience, and
 * this class leaves clearing it to other code.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>Counts the run's experience and announces each new level.</summary>
public sealed class LevelUpgradeManager : Component
{
    private const int LeastThreshold = 14;

    public int currentLevel = 1;
    public float currentXP;
    public float xpToNextLevel = 100;

    /// <summary>While set, experience is refused.</summary>
    public bool isLevelup;

    public event Action? OnLevelUp;

    public static LevelUpgradeManager Instance => World.Current.Slots.Get<LevelUpgradeManager>();

    /// <summary>Gains one level at most; a larger surplus waits for the next call.</summary>
    /// <param name="data">The experience, as a float.</param>
    public void AddXP(object? data)
    {
        if (PlayerSurvivalMode.instance.currentHp <= 0 || isLevelup || data is not float amount)
        {
            return;
        }

        // Luck is in percent: at 20, an amount of 5 adds 5 * 120 / 100 = 6.
        currentXP = MathF.Max(currentXP, 0) + amount * (CombatDataManager.instance.luckUpgrade + 100) / 100;
        SurvivalModeUi.Instance.UpdateScrollExp(GetLevelProgress());
        if (currentXP >= xpToNextLevel)
        {
            isLevelup = true;
            AfterReal(0, LevelUp);
        }
    }

    public float GetLevelProgress() => currentXP / xpToNextLevel;

    protected override void OnCreate() => World.Slots.Set(this);

    protected override void OnFirstFrame()
    {
        Observer.Instance.AddObserver(EventName.GetExp, AddXP);
        ShowLevel();
    }

    private void LevelUp()
    {
        currentLevel++;
        ShowLevel();
        currentXP -= xpToNextLevel;
        // Uses the level just raised, so the first threshold of 100 is followed by 2 * 1 + 14 =
        // 16, then 3 * 2 + 14 = 20.
        xpToNextLevel = currentLevel * (currentLevel - 1) + LeastThreshold;
        SurvivalModeUi.Instance.UpdateScrollExp(GetLevelProgress());
        OnLevelUp?.Invoke();
        World.Log.Debug("Level up! Current level: {Level}", currentLevel);
    }

    private void ShowLevel() => SurvivalModeUi.Instance.levelText.Write($"{currentLevel}");
}
