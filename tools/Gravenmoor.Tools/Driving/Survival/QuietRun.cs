using Gravenmoor.Game.Survival;

namespace Gravenmoor.Tools.Driving;

/// <summary>Survival runs for looking at cards and popups, in which no enemy interferes.</summary>
public static class QuietRun
{
    /// <summary>A run that has just begun, past the weapon roll and the tutorial.</summary>
    public static Playtest Start(int seed = 1, int crystals = 0) =>
        Playtest.Survival(waves: false, seed: seed, prepare: save => Veteran(save).WithCurrency(Tag.Crystal, crystals));

    /// <summary>A save whose player has had the survival tutorial and may play the first stage.</summary>
    public static MainData Veteran(MainData save)
    {
        save.PastTutorials();
        (save.playerActivity.sm_tutorial, save.playerActivity.sm_tutorial_step) = (true, 1);
        save.listMapSM = [new MapSM { isUnlock = SMMapManager.Normal }, new MapSM(), new MapSM()];
        save.currentDifficultySM = SMMapManager.Normal;
        return save;
    }

    public static List<UpgradeSystem.UpgradeCard> AllCards =>
        [.. UpgradeSystem.Instance.activeCards, .. UpgradeSystem.Instance.passiveCards];

    public static UpgradeSystem.UpgradeCard Card(string name) => AllCards.Single(card => card.name == name);

    public static void Take(string name, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            UpgradeSystem.Instance.Take(Card(name));
        }
    }

    /// <summary>Grants just enough experience for the next level.</summary>
    public static void GainLevel() => LevelUpgradeManager.Instance.AddXP(
        LevelUpgradeManager.Instance.xpToNextLevel - LevelUpgradeManager.Instance.currentXP);
}
