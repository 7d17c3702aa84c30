/*
 * Walks survival's menus and popups by taps, direct calls and waits, one method per set of
 * pictures. Run picks the wanted sets and hands each a shutter that puts the set's name before the
 * shot's. Within a set most steps start from the screen the last one left, so take care when
 * changing their order or waits.
 */
using Gravenmoor.Game.Hub;
using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>Survival's stage map, display and popups.</summary>
public sealed class TrialScreenShots : IShotScript
{
    /// <summary>Waits, then takes a picture.</summary>
    private delegate void Shutter(Playtest play, float seconds, string shot);

    public string Name => "trial";

    private static SurvivalModeUi Hud => SurvivalModeUi.Instance;

    public void Run(Studio studio)
    {
        (string Name, Action<Shutter> Shoot)[] sets =
        [
            ("map", Map), ("first", FirstRun), ("cards", Cards), ("machine", Machine), ("hud", Display),
            ("end", Endings),
        ];
        foreach (var (name, shoot) in sets.Where(set => studio.Wants(set.Name)))
        {
            // The wait runs even when Snap then declines the picture, so later taps come at the
            // same time whichever shots are wanted.
            shoot((play, seconds, shot) =>
            {
                play.Wait(seconds);
                studio.Snap(play, $"{name}-{shot}");
            });
        }
    }

    private static void Map(Shutter snap)
    {
        using var play = Playtest.Game(1, save =>
        {
            // The save is set up first: stage one unlocked to hard and stage two to normal, with
            // the first chest already claimed and the second ready to claim.
            var stages = QuietRun.Veteran(save).listMapSM;
            (stages[0].isUnlock, stages[1].isUnlock) = (SMMapManager.Hard, SMMapManager.Normal);
            var chests = stages[0].listRewardNormal;
            chests[0].canClaim = chests[0].hadClaim = chests[1].canClaim = true;
        });
        play.Wait(3);
        SMMapManager.instance.ShowSMPopup();
        play.Wait(0.5f);
        play.Tap("TrialChest2");
        snap(play, 0.5f, "open");
        play.Tap("NextTrial");
        snap(play, 1.5f, "second");
        play.Tap("NextTrial");
        snap(play, 1, "locked");
        // The flag is lowered only now, so that the pictures above are taken without the lesson.
        MainData.Instance.playerActivity.sm_tutorial = false;
        play.Tap("PreviousTrial");
        play.Wait(1);
        SMMapManager.instance.ShowSMPopup();
        snap(play, 3, "lesson");
    }

    private static void FirstRun(Shutter snap)
    {
        using var play = Playtest.Game(
            1, save => QuietRun.Veteran(save).playerActivity.sm_tutorial = false, SceneIndex.Survival);
        snap(play, 2, "roll");
        snap(play, 2, "weapon");
        play.TapWhenReady("TakeWeapon");
        Listen("welcome");
        snap(play, 0.5f, "drag");
        Listen("kill");
        // Moves a gem onto the hunter, so it is picked up without a walk and the next dialogue can
        // open.
        play.First<Exp>().Owner.Position = PlayerSurvivalMode.instance.Owner.Position;
        Listen("gem");

        // Waits for a dialogue, pictures it and taps until it closes, however many taps that
        // takes, so the caller resumes with the screen free.
        void Listen(string shot)
        {
            play.WaitUntil(() => DialogManager.instance.IsOpen);
            snap(play, 2.5f, shot);
            while (DialogManager.instance.IsOpen)
            {
                play.TapAt(Vector2.Zero);
                play.Wait(0.1f);
            }
        }
    }

    private static void Cards(Shutter snap)
    {
        using var play = QuietRun.Start(3);
        // Takes the cards with an even id, one to five times: id 4 gives 5, id 10 gives 1.
        QuietRun.AllCards.Where(card => card.id % 2 == 0).ToList()
            .ForEach(card => QuietRun.Take(card.name, 1 + card.id % 5));
        QuietRun.GainLevel();
        snap(play, 0.4f, "glow");
        // The shutter's waits add up, so this is 2 seconds after the level was gained.
        snap(play, 1.6f, "level-up");
        play.Tap("Card0");
        Hud.ShowUiUpgradeChess();
        snap(play, 1.5f, "chest");
        play.Tap("ChestCard1");
        snap(play, 0.6f, "claim");
        play.Tap("ClaimNotice/Close");
        play.TapWhenReady("CloseChest");
        play.Tap("Pause");
        snap(play, 0.6f, "pause");
        play.Tap("Home");
        snap(play, 0.6f, "quit");
    }

    private static void Machine(Shutter snap)
    {
        using var play = QuietRun.Start(2);
        Hud.ShowUpgradeElite();
        snap(play, 0.8f, "covered");
        play.Tap("Spin");
        snap(play, 1.4f, "spinning");
        snap(play, 3.8f, "stopped");
        play.Tap("TakeFive");
        play.WatchAd();
        snap(play, 1.6f, "five");
        play.Tap("ClaimSpoils");
        Hud.ShowUpgradeElite();
        play.TapWhenReady("Spin");
        play.TapWhenReady("TakeThree");
        snap(play, 1.2f, "three");
    }

    private static void Display(Shutter snap)
    {
        using var play = QuietRun.Start();
        LevelUpgradeManager.Instance.AddXP(5f);
        SurvivalMode_GamePlayManager.Instance.timeSpawnUpgradeChest = 0;
        PlayerSurvivalMode.instance.TakeDamage(30);
        Hud.Warning(WarningType.Elite, () => { });
        snap(play, 1, "elite");
        var king = play.World.Content.Template("Prefabs/Survival/Bosses/GoblinArcherKing");
        // The bar is raised from the warning's callback, so the warning is pictured at 2 seconds
        // and the bar at 5.
        Hud.Warning(WarningType.Boss, () => Hud.ShowKing(king, 330000));
        snap(play, 2, "boss");
        snap(play, 3, "boss-bar");
    }

    private static void Endings(Shutter snap)
    {
        using var play = QuietRun.Start(crystals: 45);
        PlayerSurvivalMode.instance.TakeDamage(1000);
        snap(play, 4, "revive");
        play.Tap("ReviveAd");
        play.WatchAd();
        play.Wait(1);
        SurvivalMode_GamePlayManager.Instance.enemyKilled = 1843;
        // The first fall offered a revive; this second one, after it was used, ends in defeat.
        PlayerSurvivalMode.instance.TakeDamage(1000);
        snap(play, 4, "defeat");

        using var winner = QuietRun.Start();
        winner.Wait(1);
        // Instance is static, so this relies on it now meaning the winner's run, while the first
        // play is still undisposed.
        SurvivalMode_GamePlayManager.Instance.Win();
        snap(winner, 1.5f, "victory");
    }
}
