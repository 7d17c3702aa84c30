/*
 * Plays the opening of a new game in one continuous session and takes numbered pictures on the
 * way. Each wait or action sets up the next picture, so the order of the calls matters.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>What a newcomer sees, from the first look at the vampire to the fall.</summary>
public sealed class FirstFightShots : IShotScript
{
    public string Name => "prologue";

    public void Run(Studio studio)
    {
        using var play = Playtest.Game();
        play.Wait(1.5f);
        studio.Snap(play, "1-vampire");
        play.Wait(3);
        studio.Snap(play, "2-hunter");
        play.TakeWeapon();
        play.Wait(1);
        studio.Snap(play, "3-start");
        play.Push(Vector2.UnitY);
        play.Wait(2);
        studio.Snap(play, "4-road");
        play.FightToArena();
        play.Wait(2.5f);
        studio.Snap(play, "5-arena");
        // The fight is meant to be lost: the next picture needs him dead, and the last one needs
        // the end gate active.
        play.ReadOnUntil(() => PlayerCombat.Instance.isDead);
        play.Wait(1.5f);
        studio.Snap(play, "6-fallen");
        play.ReadOnUntil(() => CombatScene_GameManager.Instance.GateEnd.Active);
        play.Wait(1.5f);
        studio.Snap(play, "7-called-home");
    }
}
