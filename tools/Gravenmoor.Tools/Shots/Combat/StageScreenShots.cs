/*
 * Drives a stage through its screens in five runs, each with a playtest of its own that is
 * disposed when the run ends. Game and Screens look up the current instance at each use, so they
 * follow whichever run is open. Within a run the order of steps matters: popups are left open for
 * later taps, and each wait starts where the last step ended.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Hub;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>A stage's HUD, popups and dialogs.</summary>
public sealed class StageScreenShots : IShotScript
{
    public string Name => "stage-screen";

    private static CombatScene_GameManager Game => CombatScene_GameManager.Instance;

    private static CombatScene_UIManager Screens => CombatScene_UIManager.Instance;

    public void Run(Studio studio)
    {
        Opening(studio);
        Offers(studio);
        Victory(studio);
        Endings(studio);
        Dialogs(studio);
    }

    /// <summary>
    /// Waits add up over successive calls, since each counts from the previous step: the reel's two
    /// pictures fall 0.8 and 2.85 seconds after it is seen running.
    /// </summary>
    private static void Snap(Studio studio, Playtest play, float after, string name)
    {
        play.Wait(after);
        studio.Snap(play, name);
    }

    private static void Opening(Studio studio)
    {
        using var play = StageRun.Load(1);
        studio.Snap(play, "loading");
        play.WaitUntil(() => Screens.CS_PopupRandomWeapon.IsRunning);
        Snap(studio, play, 0.8f, "reel-start");
        Snap(studio, play, 2.05f, "reel-stop");
        Snap(studio, play, 1, "weapon");
        Snap(studio, play, 2.4f, "title");
        for (var id = Weapon.Crossbow; id <= Weapon.Sword; id++)
        {
            // Switched off first, so that each weapon's result opens afresh instead of over the
            // one before.
            Screens.CS_PopupRandomWeaponResult.Owner.Active = false;
            Screens.ShowPopupRandomWeaponResult(id);
            Snap(studio, play, 1, $"weapon-{id}");
        }
    }

    private static void Offers(Studio studio)
    {
        // Forty crystals have to pay for the power-up and then fall short of the chest's price, or
        // the too-few-crystals picture has nothing to show.
        using var play = StageRun.Start(
            prepare: save => save.WithCurrency(Tag.Crystal, 40).playerActivity.isRemoveAds = 1);

        play.Wait(1);
        play.Push(Vector2.UnitY);
        play.Wait(3);
        play.Push(Vector2.Zero);
        // What a stage gives by its middle, before the fifth more without ads: each counter a figure of its own.
        (string, int)[] pickups =
            [(EventName.GetEssences, 70), (EventName.GetRunes, 5), (EventName.GetRedOpal, 10), (EventName.GetPurpleOpal, 15)];
        foreach (var (topic, amount) in pickups)
        {
            Observer.Instance.Notify(topic, amount);
        }

        Game.currentLightTime -= 5;
        Snap(studio, play, 0.5f, "hud");
        play.Tap("PowerUpButton");
        Snap(studio, play, 0.5f, "power-up");
        play.Tap("PayWithCrystals");
        play.Wait(0.5f);
        MainData.Instance.playerActivity.rewardChest = 0;
        // The event carries the chest it is about. First throws if no chest zone on the map is
        // running.
        Observer.Instance.Notify(EventName.GetChestInGame, Game.currentMap.chestZones.First(chest => chest.IsRunning));
        Snap(studio, play, 0.5f, "chest");
        play.Tap("PayWithCrystals");
        Snap(studio, play, 0.6f, "too-few-crystals");
        play.Tap("ClaimChest");
        play.Wait(1);
        play.Tap("SettingsButton");
        play.Wait(0.5f);
        play.Tap("VibrationSwitch");
        Snap(studio, play, 0.3f, "settings");
        play.Tap("Settings/Close");
        play.Wait(0.5f);
        // With light draining by one a second, 2.05 leaves about 1.85 at the first picture, and
        // the second comes some 2.35 seconds after the light is gone.
        Game.currentLightTime = 2.05f;
        Snap(studio, play, 0.2f, "last-seconds");
        Snap(studio, play, 4.2f, "out-of-light");
    }

    // The boss really falls, so that the title stands over its dissolve and the scattered essences.
    private static void Victory(Studio studio)
    {
        using var play = AtTheBoss();
        var boss = Game.currentMap.boss;
        // One point more than the boss has left, so that a single hit is enough at any health.
        boss.Hit(boss.currentHp + 1, false);
        play.WaitUntil(() => Screens.CS_PopupWin.Owner.Active);
        Snap(studio, play, 1.3f, "win");
    }

    private static void Endings(Studio studio)
    {
        using var play = AtTheBoss();
        // Only the bar is set; the boss's own health is not touched. The popups below are likewise
        // opened directly, without a death or a finished tutorial behind them.
        Screens.GameplayPanel.healthBarBoss.SetHealth(2, 3);
        Snap(studio, play, 0.2f, "boss");
        Screens.ShowPopupDeath();
        Snap(studio, play, 4.5f, "death");
        Screens.ShowPopUpEndTutorial();
        Snap(studio, play, 1.1f, "tutorial-end");
    }

    /// <summary>
    /// The caller owns the returned playtest and must dispose it. The two events are raised by hand
    /// around the jump, in the order a walk would bring them: out of the safe zone, then into the
    /// boss's.
    /// </summary>
    private static Playtest AtTheBoss()
    {
        var play = StageRun.Start();
        play.Wait(2);
        Observer.Instance.Notify(EventName.PlayerOutSafeZone);
        play.JumpTo(Game.currentMap.bossZone.centerPoint);
        Observer.Instance.Notify(EventName.PlayerGoIntoBossZone);
        play.Wait(1);
        return play;
    }

    private static void Dialogs(Studio studio)
    {
        // The lamp lesson is marked unfinished in the save, so that its dialog comes up once the
        // weapon is taken.
        using var play = StageRun.Load(1, prepare: save => save.playerActivity.isFinishTutorialGamePlay_Light = false);
        play.TapWhenReady("TakeWeapon");
        Snap(studio, play, 3, "dialog-lamp");
        // The lesson's backdrop goes first, or it would stay in the pictures of the other two
        // dialogs.
        Screens.GameplayPanel.BG_TutorialLight.Active = false;
        DialogManager.instance.GetDialog(2, null, null);
        Snap(studio, play, 3, "dialog-hunter");
        DialogManager.instance.GetDialog(3, null, null);
        Snap(studio, play, 3, "dialog-vampire");
    }
}
