/*
 * Sets up the camp from the saved lesson flags and resumes the open lesson. OnCreate repairs the
 * flags, then OnFirstFrame shows what finished lessons have revealed and hands lastTask to
 * RunTask. Most lessons resume by replaying their lead-in dialog at the shrine, and
 * TutorialManager starts the step itself when that dialog ends. The last three share one place in
 * the save, and RunLateStep picks among them.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>
/// Leads a newcomer through the camp. Only its flags are saved: each visit replays the lead-in of the open task.
/// </summary>
public sealed partial class Tutorials : Component
{
    public required int maxTask;
    public required SceneObject player;
    public required SceneObject prologuePos;
    public required SceneObject ShrinePos;
    public required SceneObject arrow3d;

    // What the steps reveal.
    public required SceneObject UpgradeLightZone;
    public required SceneObject Gate1;
    public required SceneObject sellTower;
    public required SceneObject sellZone;
    public required SceneObject weaponTable;
    public required SceneObject upgradePowerZone;
    public required SceneObject upgradeStatZone;
    public required SceneObject unlockbase_1;
    public required SceneObject base00;
    public required Shape base00_col;

    public required SceneObject shopButton;
    public required SceneObject BaseTeleCount;
    public required Fader currenciesCanvas;
    public required Fader LoadSceneIn;
    public required Fader dragtomove;

    /// <summary>
    /// True only between the movement hint's full appearance and the first call of Hide.
    /// </summary>
    private bool canHide;

    public static Tutorials? instance => World.Current.Slots.Find<Tutorials>();

    private static MainData Save => MainData.Instance;

    private static GameplayManager Director => GameplayManager.instance;

    /// <summary>
    /// Finish stores the lesson's index plus one, so lastTask is 5 after ToBattle and FirstSell
    /// resumes. It stops at 10, UnlockBase, after which the flags decide. An index without a case
    /// does nothing.
    /// </summary>
    public void RunTask(int index)
    {
        Action? resume = (Lesson)index switch
        {
            Lesson.Spawn => Spawn,
            Lesson.GoToShrine => GoToShrine,
            Lesson.EarnLampAndWeapon => EarnLampAndWeapon_Reload,
            Lesson.UpgradeLamp => UpgradeLamp_Reload,
            Lesson.ToBattle => ToBattle_Reload,
            Lesson.FirstSell => FirstSell_Reload,
            Lesson.UpgradeLamp_2 => UpgradeLamp_2_Reload,
            Lesson.UpgradeWeaponPower => UpgradeWeaponPower_Reload,
            Lesson.ShowGameplayTips => ShowGameplayTips,
            Lesson.ToBattle_2 => ToBattle_2_Reload,
            Lesson.UnlockBase => RunLateStep,
            _ => null,
        };
        resume?.Invoke();
    }

    /// <summary>
    /// Plays the dialog instead of starting the step, because its end finds the lesson due and
    /// starts it; calling both would run the step twice.
    /// </summary>
    public void EarnLampAndWeapon_Reload() => ResumeAtShrine(CampDialog.AtShrine);

    public void UpgradeLamp_Reload() => ResumeAtShrine(CampDialog.LightTheLamp);

    public void ToBattle_Reload() => ResumeAtShrine(CampDialog.FirstBattle);

    public void FirstSell_Reload() => ResumeAtShrine(CampDialog.Sell);

    public void UpgradeLamp_2_Reload() => ResumeAtShrine(CampDialog.BuyLamp);

    public void UpgradeWeaponPower_Reload() => ResumeAtShrine(CampDialog.BuyPower);

    public void ToBattle_2_Reload() => ResumeAtShrine(CampDialog.SecondBattle);

    public void UpgradeStat_Reload() => TutorialManager.Play(CampDialog.Train);

    /// <summary>The hunter has moved, so the hint on how to can go.</summary>
    public void Hide()
    {
        if (canHide)
        {
            // Cleared first, so that further calls don't start a second fade.
            canHide = false;
            dragtomove.FadeTo(0, 1).Delayed(2).Then(() => dragtomove.Owner.Active = false);
        }
    }

    public void HideArrow() => arrow3d.Active = false;

    public void DelayFunction(float time, Action function) => After(time, function);

    protected override void OnCreate()
    {
        World.Slots.Set(this);
        // Sized before CloseGaps, which indexes the list up to UnlockBase at 10. Finish goes up to
        // UnlockNewWeapon at 12, so maxTask must be at least 13.
        Save.tasks.FitTo(maxTask);
        // Done on creation because OnFirstFrame relies on the repaired flags and lastTask.
        LessonProgress.CloseGaps(Save);
        DialogManager.instance.PageTurned += LiftCover;
    }

    /// <summary>
    /// Without this the dialog manager's event would keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroyed() => DialogManager.instance.PageTurned -= LiftCover;

    protected override void OnFirstFrame()
    {
        var activity = Save.playerActivity;
        var finished = activity.finishTutorial == 1;
        // The cover is up only for a newcomer and goes with the first turned page, in LiftCover.
        LoadSceneIn.Owner.Active = !Lesson.Spawn.IsDone;
        currenciesCanvas.Owner.Active = Lesson.EarnLampAndWeapon.IsDone;
        UpgradeLightZone.Active = Lesson.UpgradeLamp.IsDone;
        // The objects of an open lesson stay hidden here, since its step reveals them: while
        // FirstSell is open, the tower waits for FirstSell to raise it.
        sellTower.Active = sellZone.Active = Lesson.FirstSell.IsDone;
        weaponTable.Active = upgradePowerZone.Active = Lesson.UpgradeWeaponPower.IsDone;
        unlockbase_1.Active = Lesson.UnlockBase.IsDone;
        shopButton.Active = BaseTeleCount.Active = finished;
        // RunLateStep doesn't move the player to the shrine as ResumeAtShrine does, so it is done
        // here.
        if (Lesson.ToBattle_2.IsDone && !finished)
        {
            player.Position = ShrinePos.Position;
        }

        // A finished tutorial no longer runs Spawn, whose dialog leads to the name box, so a
        // missing name is asked for here.
        if (finished && activity.playername == "")
        {
            GetPlayerName.instance.ShowNameBox();
        }

        // Comes last, because the step may move the player and switch on objects that were set
        // above.
        RunTask(activity.lastTask);
    }

    /// <summary>
    /// After a second battle that was won the new weapon comes first; after a lost one it waits for the first win.
    /// </summary>
    private void RunLateStep()
    {
        // The plot and its lesson are saved one after the other, and a plot that is gone can't be pointed at.
        if (Save.basezone[0].finish && Lesson.UnlockBase.IsDue)
        {
            // Finishing it makes UpgradeStat due, so the first branch below is taken in this same
            // call.
            Lesson.UnlockBase.Finish();
        }

        // The first gate counts as won when isComplete is set. After a loss this is false and the
        // plot comes next, so the weapon waits for a later visit.
        var weaponWaits = Save.gates[0].isComplete && Lesson.ToBattle_2.IsDone
            && !Lesson.UnlockNewWeapon.IsDone && !Save.weapons[Weapon.Crossbow].haveClaim;
        // Stats go first because the plot already stands and only its lesson is open. If the
        // weapon comes next instead, closing its popup leads on to UnlockBaseTutorial.
        if (Lesson.UpgradeStat.IsDue)
        {
            UpgradeStat_Reload();
        }
        else if (weaponWaits)
        {
            UnlockNewWeapon();
        }
        else if (!Lesson.UnlockBase.IsDone)
        {
            UnlockBaseTutorial();
        }
    }

    private void LiftCover()
    {
        // PageTurned is raised for later dialogs too, when there is no cover left to lift.
        if (!Lesson.Spawn.IsDone && LoadSceneIn.Owner.Active)
        {
            LoadSceneIn.FadeTo(0, 1).InRealTime().Then(() => LoadSceneIn.Owner.Active = false);
        }
    }

    private void ResumeAtShrine(int dialog)
    {
        player.Position = ShrinePos.Position;
        TutorialManager.Play(dialog);
    }
}
