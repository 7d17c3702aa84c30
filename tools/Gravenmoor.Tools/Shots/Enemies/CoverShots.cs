using Gravenmoor.Game.Combat;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>
/// Each boss, and a stage's biggest foe, standing between the camera and the hunter, where only his silhouette shows
/// where he is.
/// </summary>
public sealed class CoverShots : IShotScript
{
    private const float CameraTurnSeconds = 3;

    /// <summary>The brute, the stoutest of a stage's foes, as large as a stage ever makes one.</summary>
    private const int Brute = 9;

    private const float BruteSize = 1.4f;

    /// <summary>A step nearer the camera than the hunter, which puts the body over him.</summary>
    private static readonly Vector3 InFront = new(0, 0, -1.2f);

    public string Name => "cover";

    public void Run(Studio studio)
    {
        foreach (var name in Duel.Bosses.Where(name => studio.Wants(name)))
        {
            using var fight = new BossFight(name);
            fight.Play.WaitUntil(() => Duel.Run.State == CombatSceneState.BossFighting);
            fight.Play.Wait(CameraTurnSeconds);
            fight.Boss.Owner.Position = Duel.Hunter.Owner.Position + InFront;
            fight.Play.Step(2);
            studio.Snap(fight.Play, name);
        }

        if (studio.Wants("brute"))
        {
            using var play = Duel.Open();
            var brute = play.PlaceDummy(Duel.Hunter.Owner.Position + InFront, id: Brute);
            brute.SetPercentSize(BruteSize);
            play.Step(2);
            studio.Snap(play, "brute");
        }
    }
}
