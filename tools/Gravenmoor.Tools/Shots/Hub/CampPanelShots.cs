/*
 * Opens the camp's panels in freshly started games that share the Seasoned save, and snaps them
 * before and after a few taps. Shell covers the bar, the small popups and the rating, Upgrades
 * buys and spins, Extremes shows the upgrade panels at high levels, and Report shows what the camp
 * says after a run. Panels are opened by name through UIManager.instance rather than by walking to
 * them, so a game must be running before Open or Visit is called.
 */
using Gravenmoor.Game.Hub;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>The camp's top bar, its reports and rewards, and the upgrade popups.</summary>
public sealed class CampPanelShots : IShotScript
{
    public string Name => "panel";

    public void Run(Studio studio)
    {
        Shell(studio);
        Upgrades(studio);
        Extremes(studio);
        Report(studio, "report-stage", SceneIndex.Combat);
        Report(studio, "report-survival", SceneIndex.Survival);
    }

    /// <summary>
    /// Edits the save it is given and returns it, so that a caller can chain further values onto
    /// it, as Extremes does.
    /// </summary>
    private static MainData Seasoned(MainData save)
    {
        var activity = save.playerActivity;
        activity.tutorialBounty = activity.tutorialDaily = activity.tutorialExplore = true;
        return save.PastTutorials().WithStagesCleared(1)
            .WithCurrency(Tag.Silver, 2480).WithCurrency(Tag.Crystal, 45).WithCurrency(Tag.Essences, 312)
            .WithCurrency(Tag.Runes, 6).WithCurrency(Tag.P_Opal, 3).WithCurrency(Tag.R_Opal, 1)
            .WithLevel(Stat.Light, 16).WithLevel(Stat.Speed, 4).WithLevel(Stat.Health, 11)
            .WithLevel(Stat.WeaponPower, 13);
    }

    private static void Open(Playtest play, string panel)
    {
        UIManager.instance.ShowUIElement(panel);
        play.Wait(1);
    }

    /// <summary>
    /// Hides the panel without waiting, so the wait in the next Open also covers its closing.
    /// </summary>
    private static void Visit(Studio studio, Playtest play, string panel, string shot)
    {
        Open(play, panel);
        studio.Snap(play, shot);
        UIManager.instance.HideUIElement(panel);
    }

    private static void TapAndSnap(Studio studio, Playtest play, string button, float seconds, string shot)
    {
        play.Tap(button);
        play.Wait(seconds);
        studio.Snap(play, shot);
    }

    private static void Shell(Studio studio)
    {
        using var play = Playtest.Game(1, save => Seasoned(save));
        ClaimSilver.instance.cooldownTime = 0;
        UIManager.instance.ShowPopup("Not Enough Silver", 1);
        play.Wait(1);
        studio.Snap(play, "hud");
        Visit(studio, play, "Setting", "settings");
        Visit(studio, play, "CoreLoop", "tips");
        Visit(studio, play, "FreeSilver", "free-silver");

        UIManager.instance.ActivateCurrenciesInOrder([0, 1, 4], [120, 18000, 5]);
        play.Wait(1);
        studio.Snap(play, "claim");
        // Takes the reward first, so that the rating isn't opened over the claim.
        play.Tap("TakeReward");

        Open(play, "Rating");
        studio.Snap(play, "rating");
        TapAndSnap(studio, play, "LoveIt", 0.5f, "rating-thanks");

        // The first game has already answered LoveIt, so the other answer is given in a game of
        // its own. The first one is disposed only at the end of the method.
        using var grumbler = Playtest.Game(1, save => Seasoned(save));
        Open(grumbler, "Rating");
        TapAndSnap(studio, grumbler, "NotReally", 0.5f, "rating-feedback");
    }

    private static void Upgrades(Studio studio)
    {
        using var play = Playtest.Game(1, save => Seasoned(save));
        Open(play, "UpgradeLight");
        studio.Snap(play, "lamp");
        // The short waits after a tap catch a change under way: 0.15 seconds for the purchase
        // here, 0.35 for the spin below.
        TapAndSnap(studio, play, "BuyLight", 0.15f, "lamp-bought");
        play.Tap("UpgradeLight/Close");

        Open(play, "Upgrade");
        studio.Snap(play, "stats");
        TapAndSnap(studio, play, "SpinForCrystals", 0.35f, "stats-spin");
        // Gives the spin time to finish before its popup is closed.
        play.Wait(3);
        play.Tap("Upgrade/Close");

        Open(play, "UpgradeWeapons");
        studio.Snap(play, "weapons");
        TapAndSnap(studio, play, "PickSword", 0.5f, "weapons-locked");
        TapAndSnap(studio, play, "PickCrossbow", 1.6f, "weapons-new");
    }

    private static void Extremes(Studio studio)
    {
        using var play = Playtest.Game(1, save => Seasoned(save).WithCurrency(Tag.Silver, 59999)
            .WithLevel(Stat.Light, 59).WithLevel(Stat.Speed, 30).WithLevel(Stat.Health, 59).WithLevel(Stat.Income, 49)
            .WithLevel(Stat.WeaponPower, 59));
        // Set once the game is running, since Instance is read here, and before the Upgrade panel
        // is opened to show it.
        MainData.Instance.playerActivity.spinCount = 0;
        Visit(studio, play, "UpgradeLight", "late-lamp");
        Visit(studio, play, "Upgrade", "late-stats");
        Visit(studio, play, "UpgradeWeapons", "late-weapons");
    }

    /// <summary>
    /// Starts in the hub with the counters of a finished run already filled in, then takes two
    /// pictures: report-stage, for example, is followed by report-stage-claimed.
    /// </summary>
    private static void Report(Studio studio, string shot, int lastScene)
    {
        using var play = Playtest.Game(1, save => Seasoned(save).gates[0].best = 0.72f, SceneIndex.Hub, () =>
        {
            var wallet = CurrencyManager.instance;
            StatManager.instance.lastSceneIndex = lastScene;
            // Survival fills a different set of counters and returns early; any other scene gets
            // the distance, kills, essences, runes and opals.
            if (lastScene == SceneIndex.Survival)
            {
                (wallet.currentTimeSM, wallet.defeatedSM, wallet.silverPerSection) = (1, 1843, 1250);
                return;
            }

            (wallet.currentDistance, wallet.defeated, wallet.essencesPerSection) = (0.72f, 38, 146);
            (wallet.runesPerSection, wallet.purpleOpalPerSection) = (3, 1);
        });
        // The report isn't opened here: it has to come up by itself within this wait, or the first
        // picture misses it and ClaimBattleReward has nothing to tap.
        play.Wait(3.5f);
        studio.Snap(play, shot);
        TapAndSnap(studio, play, "ClaimBattleReward", 0.9f, $"{shot}-claimed");
    }
}
