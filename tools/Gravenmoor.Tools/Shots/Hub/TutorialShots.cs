/*
 * Starts a game at a chosen lesson, follows the tutorial until a condition holds, and snaps what
 * is on screen. Each lesson has its own game, so no picture depends on an earlier one. The last
 * two games follow the tutorial into a panel to show its pointers there.
 */
using Gravenmoor.Game.Hub;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>What a newcomer sees when a task sends him somewhere.</summary>
public sealed class TutorialShots : IShotScript
{
    public string Name => "lesson";

    public void Run(Studio studio)
    {
        using (var arrival = Playtest.Game(1, save => save.AtLesson(Lesson.Spawn)))
        {
            arrival.Wait(4);
            studio.Snap(arrival, "arrival");
        }

        Lesson[] errands =
        [
            Lesson.GoToShrine, Lesson.UpgradeLamp, Lesson.ToBattle, Lesson.FirstSell, Lesson.UnlockBase,
            Lesson.UpgradeStat,
        ];
        foreach (var lesson in errands)
        {
            using var play = Playtest.Game(1, save => save.AtLesson(lesson));
            // Waits for the arrow to be up and for the hunter to be free to move, since either
            // alone could hold too early.
            play.FollowTheTutorial(() => Tutorials.instance is { arrow3d.Active: true } && Player.instance.canMove);
            play.Wait(1);
            studio.Snap(play, lesson.ToString());
        }

        using (var lamp = Playtest.Game(1, save => save.AtLesson(Lesson.UpgradeLamp)))
        {
            lamp.FollowTheTutorial(() => UIManager.instance.IsOpen("UpgradeLight"));
            lamp.Wait(1.5f);
            studio.Snap(lamp, "hand");
        }

        using var power = Playtest.Game(1, save => save.AtLesson(Lesson.UpgradeWeaponPower));
        power.FollowTheTutorial(() => UIManager.instance.IsOpen("UpgradeWeapons"));
        power.Wait(1.5f);
        // The purchase moves the lesson on, so the picture shows what comes after it.
        power.Tap("BuyPower");
        power.Wait(1.5f);
        studio.Snap(power, "way-out");
    }
}
