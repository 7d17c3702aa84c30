/*
 * Plays one prepared camp from start to end and snaps the generator, the daily missions, the
 * bounties and the exploration board on the way. The local functions share that one game, so each
 * step starts from what the last one left open, claimed or closed, and moving a step changes the
 * pictures after it.
 */
using Gravenmoor.Game.Hub;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

public sealed class BoardShots : IShotScript
{
    public string Name => "board";

    /// <summary>
    /// Looked up afresh on each use, so an edit through it reaches whichever save is current.
    /// </summary>
    private static MainData Save => MainData.Instance;

    public void Run(Studio studio)
    {
        using var play = Playtest.Game(1, save =>
        {
            save.WithBuiltCamp(3).WithCurrency(Tag.Silver, 300).playerActivity.playedSession = 20;
            save.gates.GrowTo(4)[3].isUnlock = save.gates[0].canClaim = save.gates[1].canClaim = true;
        });
        play.Wait(2);
        Generator();
        Daily();
        Tap("BountyButton", "bounties");
        Tap("ClaimBounty1", "reward");
        Tap("TakeReward", "bounty-cooling");
        Tap("BountyBoard/Close");
        Tap("ExploreButton", "exploration");
        Tap("Explore1", "set-out");
        Tap("SetOut/Close");
        // Changed only after set-out is snapped, so that picture shows the old value and
        // paid-attempt the zero.
        Save.playerActivity.explore = 0;
        Tap("Explore2", "paid-attempt");

        void Generator()
        {
            IdleSystem.instance.PauseReward(100_000);
            play.Wait(1);
            studio.Snap(play, "generator-full-far");
            play.WalkInCamp(Idle.instance.Owner.Position);
            play.Wait(1);
            studio.Snap(play, "generator-panel");
            Tap("Idle/Close", "generator-full");
        }

        void Daily()
        {
            (Save.dailyMissionTask[1].progress, Save.dailyMissionTask[2].progress) = (1, 42);
            // Progress is written before DailyButton is tapped, so the board opens on these
            // values.
            Save.dailyMissionTask[5].progress = Save.dailyMissionTask[7].progress = 1;
            Tap("DailyButton", "daily");
            Tap("ClaimMission0");
            Tap("ClaimMission5");
            Tap("HuntTab");
            Tap("ClaimMission1");
            Tap("Chest0");
            Tap("TakeReward");
            Tap("Chest3", "daily-claimed");
            Tap("DailyBoard/Close");
        }

        void Tap(string button, string? picture = null)
        {
            play.TapWhenReady(button);
            // The wait runs even when no picture is asked for, so that the next tap meets a screen
            // that has had time to settle.
            play.Wait(0.8f);
            if (picture is not null)
            {
                studio.Snap(play, picture);
            }
        }
    }
}
