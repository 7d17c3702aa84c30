/*
 * Starts each lesson by reporting it, revealing what it needs and, for most, hanging the arrow
 * over the target. Spawn, GoToShrine and ShowGameplayTips can be run directly by RunTask when a
 * visit opens; the steps that follow a dialog are started by TutorialManager.HideDialog. Delays
 * let the camp settle first, so some steps check again that their lesson is still open before they
 * point. The lessons are marked done elsewhere, by the zones, popups and panels that the player
 * uses.
 */
namespace Gravenmoor.Game.Hub;

// How each task begins.
public sealed partial class Tutorials
{
    private const float PopSeconds = 0.25f;
    private const float GlanceSeconds = 2;

    // Where the arrow hangs: its height, and how far behind its target. Straight above each, since a newcomer walks
    // to the spot under it: further back it would lead him behind the portal's mouth, or into the training hall.
    private static readonly Vector3 OverStation = new(0, 4, 0);
    private static readonly Vector3 OverPortal = new(0, 5, 0);
    private static readonly Vector3 OverPlot = new(0, 3, 0);

    /// <summary>
    /// Lives only as long as this component, so the next visit can begin the step again. Both
    /// RunLateStep and the closing weapon popup may ask for it.
    /// </summary>
    private bool baseStepBegun;

    public void Spawn()
    {
        // Held at once, since ShowDialog would stop him only when the dialog opens a second later.
        Director.player.Moving(false);
        DelayFunction(1, () =>
        {
            Report("Base_Tutorial_Step_01_Start_Spawn");
            player.Position = prologuePos.Position;
            TutorialManager.Play(CampDialog.Arrival);
        });
    }

    public void GoToShrine()
    {
        Report("Base_Tutorial_Step_02_Start_Go_To_Shrine");
        player.Position = prologuePos.Position;
        // Hide does nothing until the hint has fully appeared, so the two fades can't run against
        // each other.
        dragtomove.Appear(1).Then(() => canHide = true);
        DelayFunction(1, () =>
        {
            PlaceArrow(ShrinePos, OverPlot);
            Director.Glance(base00, 3);
            Notification.instance.Noti("GO TO THE SHRINE", "NEW OBJECTIVE", null, null);
            // Enabled four seconds after the step began: the one second above and the three of the
            // glance.
            DelayFunction(3, () => base00_col.Enabled = true);
        });
    }

    public void UpgradeLamp()
    {
        Report("Base_Tutorial_Step_04_Start_Lamp");
        // The arrow waits until the zone has popped in.
        UpgradeLightZone.PopIn(PopSeconds).Then(PointToLamp);
    }

    public void ToBattle()
    {
        currenciesCanvas.FadeTo(1, 0.5f);
        Gate1.Active = true;
        Report("Base_Tutorial_Step_05_Start_To_Battle");
        DelayFunction(1, () => PointTo(Gate1, OverPortal));
    }

    public void FirstSell()
    {
        Raise(sellTower);
        Report("Base_Tutorial_Step_06_Start_Sell");
        // Paid before the sell zone opens, so there is something to sell. With none held it gives
        // (25 - 2 * 0) / 2 = 12.5 essences.
        TutorialPurse.GiveStarterEssences();
        DelayFunction(2, () => Reveal(sellZone, Lesson.FirstSell));
    }

    public void UpgradeLamp_2()
    {
        Report("Base_Tutorial_Step_07_Start_Lamp_2");
        // The lamp's zone has been out since the first lamp lesson, so it needs only the arrow and
        // the notice.
        PointToLamp();
    }

    public void UpgradeWeaponPower()
    {
        Report("Base_Tutorial_Step_08_Start_Power");
        Raise(weaponTable);
        DelayFunction(1, () => Reveal(upgradePowerZone, Lesson.UpgradeWeaponPower));
    }

    /// <summary>
    /// Closing the tips finishes the lesson in coreloopUI, which then opens the SecondBattle
    /// dialog.
    /// </summary>
    public void ShowGameplayTips()
    {
        Report("Base_Tutorial_Step_09_Start_Tips");
        player.Position = ShrinePos.Position;
        UIManager.instance.ShowUIElement("CoreLoop");
    }

    public void ToBattle_2()
    {
        Report("Base_Tutorial_Step_10_Start_To_Battle_2");
        DelayFunction(1, () =>
        {
            // On a new visit ToBattle has not run, so the gate must be switched on here as well.
            Gate1.Active = true;
            PointTo(Gate1, OverPortal);
        });
    }

    /// <summary>Begins once in a visit, however often it is asked for.</summary>
    public void UnlockBaseTutorial()
    {
        if (baseStepBegun)
        {
            return;
        }

        baseStepBegun = true;
        Report("Base_Tutorial_Step_11_Start_Unlock_Base");
        unlockbase_1.Active = true;
        DelayFunction(1, () =>
        {
            // The plot may have been finished during the delay, and then neither the arrow nor the
            // dialog is wanted.
            if (!Lesson.UnlockBase.IsDone)
            {
                PointTo(unlockbase_1, OverPlot);
                TutorialManager.Play(CampDialog.RaiseBase);
            }
        });
    }

    public void UpgradeStat()
    {
        Report("Base_Tutorial_Step_12_Start_Upgrade_Stats");
        PlaceArrow(upgradeStatZone, OverStation);
    }

    public void UnlockNewWeapon()
    {
        Report("Base_Tutorial_Step_13_Start_Unlock_New_Weapon");
        // The zone is already out since the weapon power lesson, so it is only brought to full
        // scale instead of being popped in.
        DelayFunction(1, () => upgradePowerZone.TweenScale(1, PopSeconds).Eased(Ease.OutBack)
            .Then(() => PointUnlessDone(upgradePowerZone, Lesson.UnlockNewWeapon)));
    }

    private static void Report(string eventName) => AnalyticsManager.Instance.LogEventWithOneParam(eventName);

    private static void Raise(SceneObject building)
    {
        building.Active = true;
        Director.SpawnDust(building.Position);
    }

    /// <summary>
    /// Points only after the zone has popped in, by which time a hunter standing there may have
    /// finished the lesson.
    /// </summary>
    private void Reveal(SceneObject zone, Lesson lesson) =>
        zone.PopIn(PopSeconds).Then(() => PointUnlessDone(zone, lesson));

    /// <summary>A hunter who already stood on the spot has done the task before it could be pointed out.</summary>
    private void PointUnlessDone(SceneObject zone, Lesson lesson)
    {
        if (!lesson.IsDone)
        {
            PointTo(zone, OverStation);
        }
    }

    private void PointToLamp()
    {
        PointTo(UpgradeLightZone, OverStation);
        Notification.instance.Noti("upgrade the lamp", "new objective", null, null);
    }

    private void PointTo(SceneObject target, Vector3 offset)
    {
        PlaceArrow(target, offset);
        Director.Glance(target, GlanceSeconds);
    }

    private void PlaceArrow(SceneObject target, Vector3 offset)
    {
        arrow3d.Active = true;
        // The target's own height is dropped, so the offset alone sets the arrow's: a portal at
        // (12, 1, 7) puts it at (12, 5, 7).
        arrow3d.Position = target.Position.Flat() + offset;
    }
}
