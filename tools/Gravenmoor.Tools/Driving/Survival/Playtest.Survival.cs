using Gravenmoor.Game.Survival;

namespace Gravenmoor.Tools.Driving;

// Going straight into a survival run.
public sealed partial class Playtest
{
    /// <summary>The weapon power that each survival stage is tuned for, at a toughness of 1.</summary>
    private static readonly float[] FittingPower = [55, 130, 280];

    /// <summary>A run that has just begun, with the weapon power that fits its stage unless another is given.</summary>
    public static Playtest Trial(int stage, int weapon, int seed = 1, float? power = null, bool hard = false)
    {
        var play = Survival(stage, weapon, seed: seed, prepare: save =>
            save.currentDifficultySM = hard ? RunRewards.HardMode : RunRewards.NormalMode);
        CombatDataManager.instance.attack = power ?? FittingPower[stage] * EnemySpawner.Instance.levelManager.toughness;
        return play;
    }

    /// <summary>A run that has just begun, past its lessons and without the roll for a weapon.</summary>
    /// <param name="waves">Without them only the clock runs, and what is added has its template's health.</param>
    /// <param name="prepare">Changes the save further; it may also choose hard mode, or undo the lessons.</param>
    public static Playtest Survival(
        int stage = 0, int weapon = Weapon.Crossbow, bool waves = true, int seed = 1, Action<MainData>? prepare = null)
    {
        var play = Game(seed, Prepare, SceneIndex.Survival);
        SurvivalModeUi.Instance.popupRandomWp_Survival.Owner.Parent?.Active = false;
        play.World.Clock.Scale = 1;
        PlayerSurvivalMode.instance.GunID = weapon;
        PlayerSurvivalMode.instance.InitWeaponInfor();
        if (!waves)
        {
            EnemySpawner.Instance.levelManager.sessionList.Clear();
            EnemySpawner.Instance.levelManager.toughness = 1;
        }

        SurvivalModeUi.Instance.StartGame();
        play.Step();
        return play;

        void Prepare(MainData save)
        {
            save.PastTutorials();
            (save.playerActivity.sm_tutorial, save.playerActivity.sm_tutorial_step) = (true, 1);
            (save.currentLevelSM, save.currentDifficultySM) = (stage, RunRewards.NormalMode);
            prepare?.Invoke(save);
        }
    }

    /// <summary>Adds one of Prefabs/Survival/Horde to the run.</summary>
    public BaseEnemy AddToHorde(string kind, Vector3 position, float hardness = 1) =>
        EnemySpawner.Instance.Spawn(World.Content.Template($"Prefabs/Survival/Horde/{kind}"), position, hardness);

    /// <summary>Lets the run go on undisturbed: the hunter neither falls nor gains a level.</summary>
    public void ShieldSurvivor()
    {
        const float Plenty = 1e7f;
        PlayerSurvivalMode.instance.RaiseMaxHealth(Plenty);
        LevelUpgradeManager.Instance.xpToNextLevel = Plenty;
    }

    /// <summary>Plays the stage from this wave on, with the clock to match.</summary>
    public void SkipToWave(int index)
    {
        var spawner = EnemySpawner.Instance;
        var skipped = spawner.levelManager.sessionList.Take(index).Sum(wave => wave.endTime);
        SurvivalMode_GamePlayManager.Instance.timer = spawner.levelManager.levelTime - skipped;
        spawner.PlayFrom(index);
    }
}
