using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Monkey;

/// <summary>A few minutes of random play from one outset. The same dice give the same outing.</summary>
public sealed class Outing(Dice dice, Tally tally)
{
    /// <summary>After so long without the stick, mischief stops until the game has given it back.</summary>
    private const float LongestConfinement = 40;

    /// <summary>Every fight ends in the camp, which would otherwise get most of the time.</summary>
    private const float CampAfterFight = 25;

    private const int MovesRemembered = 25;

    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.Zero, TimeSpan.FromSeconds(20), TimeSpan.FromHours(3.1), TimeSpan.FromHours(15), TimeSpan.FromDays(31),
        TimeSpan.FromDays(900), TimeSpan.FromHours(-2), TimeSpan.FromDays(-40),
    ];

    private readonly Queue<string> moves = new();
    private readonly Dictionary<string, int> taps = [];

    // Each outing has its own temper: some are calm enough to get far, and some break off every few seconds.
    private readonly float restartChance = dice.Pick([0, 0.003f, 0.01f, 0.06f]);
    private readonly float mashChance = dice.Pick([0, 0.2f, 0.7f]);

    private double secondsBeforeRestart;

    /// <summary>The latest moves, oldest first.</summary>
    public IEnumerable<string> Moves => moves;

    /// <summary>Plays for about so many seconds, and ends by proving that there is a way on.</summary>
    /// <exception cref="PlaytestException">The game went wrong.</exception>
    public void Play(Playtest play, double seconds)
    {
        var freeAt = 0.0;
        var campLeft = play.World.Scenes.Index > SceneIndex.Hub ? CampAfterFight : seconds;
        while (Elapsed(play) < seconds && campLeft > 0)
        {
            var isFree = Hunter.Of(play.World) is { IsFree: true };
            if (!isFree && Elapsed(play) - freeAt > LongestConfinement)
            {
                FindWayOn(play);
                isFree = true;
            }

            freeAt = isFree ? Elapsed(play) : freeAt;
            var (scene, began) = (play.World.Scenes.Index, Elapsed(play));
            if (dice.Chance(restartChance))
            {
                play = Restart(play);
            }
            else
            {
                Note(play, dice.Chance(0.04f) ? Meddle(play) : Move(play, isFree));
            }

            tally.Spend(scene, Elapsed(play) - began);
            campLeft -= scene == SceneIndex.Hub ? Elapsed(play) - began : 0;
        }

        FindWayOn(play);
        play.FollowTheTutorial(until: () => MainData.Instance.playerActivity.KnowsTheCamp);
        tally.Add(taps, play.Events);
        play.Dispose();
    }

    private double Elapsed(Playtest play) => secondsBeforeRestart + play.World.Clock.RealTime;

    private string Move(Playtest play, bool isFree)
    {
        var hands = new Hands(play, dice, taps);

        // In a fight the only button leads home, and a monkey that tapped as often there would see no fight end.
        var wantsToTap = !isFree || dice.Chance(play.World.Scenes.Index == SceneIndex.Hub ? 0.12f : 0.02f);
        return dice.Range(0, 100) switch
        {
            < 3 => hands.Poke(),
            < 6 => hands.Type(),
            < 12 => hands.HoldKey(),
            < 25 => hands.Rest(),
            _ when wantsToTap => dice.Chance(mashChance) ? hands.Mash() : hands.Tap(),
            < 45 => hands.Wander(),
            _ => hands.Visit(),
        };
    }

    private string Meddle(Playtest play)
    {
        var (ads, away) = (play.Machine.Ads, dice.Pick(Absences));
        switch (dice.Range(0, 3))
        {
            case 0:
                (ads.SoldOut, ads.ShowsFail) = (dice.Chance(0.3f), dice.Chance(0.3f));
                return $"ads sold out: {ads.SoldOut}, failing: {ads.ShowsFail}";
            case 1:
                play.Calendar.AdjustTime(play.Calendar.GetUtcNow() + away);
                return $"the clock jumped by {away}";
            default:
                play.World.SetPaused(true);
                play.Calendar.AdjustTime(play.Calendar.GetUtcNow() + away);
                play.World.SetPaused(false);
                return $"paused for {away}";
        }
    }

    private Playtest Restart(Playtest play)
    {
        var (away, killed) = (dice.Pick(Absences), dice.Chance(0.5f));
        Note(play, $"{(killed ? "killed" : "quit")}, and away for {away}");
        secondsBeforeRestart += play.World.Clock.RealTime;
        tally.Restarts++;
        return play.Restart(away, killed);
    }

    private void FindWayOn(Playtest play)
    {
        var (hands, scene, began) = (new Hands(play, dice, taps), play.World.Scenes.Index, Elapsed(play));
        Note(play, "looking for a way on");
        play.FindWayOn(control => Note(play, hands.Tap(control)));
        tally.Spend(scene, Elapsed(play) - began);
    }

    private void Note(Playtest play, string move)
    {
        moves.Enqueue($"{Elapsed(play),6:0.0} s, scene {play.World.Scenes.Index}: {move}");
        if (moves.Count > MovesRemembered)
        {
            moves.Dequeue();
        }

        play.CheckSoundness();
    }
}
