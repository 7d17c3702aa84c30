/*
 * Follows the vampire through two fights, one on a stage and one scripted. The boss sets the pace:
 * each local Snap waits for a clip or a state, adds a delay and takes the picture. The calls must
 * therefore keep the order in which the fight reaches those moments.
 */
using Gravenmoor.Game.Enemies;
using Gravenmoor.Game.Hub;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>The vampire's attacks and his fall, and the scripted fight of the first run.</summary>
public sealed class VampireShots : IShotScript
{
    public string Name => "vampire";

    public void Run(Studio studio)
    {
        if (studio.Wants("boss"))
        {
            StageFight(studio);
        }

        if (studio.Wants("first"))
        {
            FirstFight(studio);
        }
    }

    private static void StageFight(Studio studio)
    {
        using var play = Duel.WithBoss("Vampire");
        var boss = Duel.Run.currentMap.boss;
        Snap("1-idle", "Idle", 0.8f);
        Snap("2-mark", "Teleport", 0.3f);
        play.JumpTo(Duel.Center + new Vector3(-4, 0, -10));
        Snap("3-landing", "Teleport", 0.75f);
        play.JumpTo(Duel.Center + new Vector3(-4, 0, -11));
        Snap("4-aim", "Slash", 0.38f);
        Snap("5-slash", "Slash", 0.22f);
        Snap("6-rain", "BloodyRainCast", 2.5f);
        Snap("7-gathering", "BloodyRainCasttoIdle", 1);
        Snap("8-ring", "Idle", 0.9f);
        // A hit for his full health fells him however much he has left.
        boss.Hit(boss.maxHp, true);
        Snap("9-fallen", "Die", 1.4f);

        void Snap(string name, string clip, float after)
        {
            // A clip that is still playing passes at once, so delays within one clip add up: the
            // aim and the slash fall 0.38 and 0.6 seconds after Slash is seen.
            play.WaitUntil(() => boss.anim.State == clip, 60);
            play.Wait(after);
            studio.Snap(play, $"boss-{name}");
        }
    }

    private static void FirstFight(Studio studio)
    {
        using var play = Duel.Tutorial();
        var boss = (Vampire_Tutorial)Duel.Run.currentMap.boss;
        // One unit inside the arena's lowest z.
        play.JumpTo(Duel.Center with { Z = boss.Arena.minZ + 1 });
        Snap("1-greeting", () => DialogManager.instance.IsOpen, 3);
        Snap("2-strike", () => boss.anim.State == "Teleport", 0.7f);
        Snap("3-rain", () => boss.isProtected, 2);
        Snap("4-ring", () => !Duel.Hunter.canMove, 1.2f);
        // A dialog is open at the greeting too, so the hunter's death is needed to tell this
        // moment apart.
        Snap("5-gloating", () => Duel.Hunter.isDead && DialogManager.instance.IsOpen, 2);
        Snap("6-rescue", () => MainData.Instance.playerActivity.isFinishTutorialGamePlay, 2);

        void Snap(string name, Func<bool> moment, float after)
        {
            // Dialogs stand in the way of this fight, so the wait has to read on through them
            // where the stage fight simply waits.
            play.ReadOnUntil(moment);
            play.Wait(after);
            studio.Snap(play, $"first-{name}");
        }
    }
}
