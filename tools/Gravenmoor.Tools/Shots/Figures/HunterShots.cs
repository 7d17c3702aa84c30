/*
 * Makes one sheet with a strip for each weapon. Stills plays a fresh empty game for each weapon
 * and returns four meshes, one at rest and three during the attack. A single turntable then
 * pictures each mesh from two sides, so a strip holds eight pictures. The meshes are used after
 * the game they came from is disposed.
 */
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>The hunter with each weapon, as the game's camera sees him: standing, then attacking on the run.</summary>
public sealed class HunterShots : IShotScript
{
    private static readonly (string[] Models, string Hold, string Attack)[] Weapons =
    [
        (["Crossbow"], "goidle", "fire_longgun"),
        (["Shotgun"], "goidle", "fire_longgun"),
        (["Rifle"], "goidle", "fire_longgun"),
        (["PistolR", "PistolL"], "goidle", "fire_dualpistol_lefthand"),
        (["Dagger"], "idle_Knife", "fire_throwingknife"),
        (["Sword"], "idle_Sword", "fire_sword_1"),
    ];

    private static readonly Bounds Frame = new(new Vector3(-1.2f, 0, -0.9f), new Vector3(1.2f, 2.8f, 1.5f));

    public string Name => "hunter";

    public void Run(Studio studio)
    {
        using var turntable = new Turntable(studio);
        ContactSheet.Save(studio, "weapons", 1, [.. Weapons.Select(weapon => new ContactSheet.Strip(
            weapon.Models[0],
            [
                .. Stills(weapon.Models, weapon.Hold, weapon.Attack).SelectMany(still => new[]
                {
                    turntable.Picture(still, Frame, Viewpoint.PlayPitch, 180),
                    turntable.Picture(still, Frame, Viewpoint.PlayPitch, 60),
                }),
            ]))]);
    }

    private static List<Mesh> Stills(string[] models, string hold, string attack)
    {
        using var play = Playtest.Empty();
        var hunter = play.Spawn("Prefabs/Hunter");
        var animator = hunter.Get<Animator>();
        // Parts are matched by exact name, and a name that fits none is passed over silently.
        hunter.Branch().Where(part => models.Contains(part.Name)).ToList().ForEach(model => model.Active = true);
        animator.Trigger(hold);
        List<Mesh> stills = [After(0.5f)];

        animator.Set("speed", 1);
        animator.Set("forward", true);
        animator.Trigger(attack);
        // Only the long guns keep the joint aim; every other attack plays with its weight at 0.
        hunter.AllBelow<JointAim>().ForEach(aim => aim.Weight = attack == "fire_longgun" ? 1 : 0);
        // The waits add up, so the attack is caught about 0.07, 0.17 and 0.29 seconds after its
        // trigger.
        return [.. stills, After(0.07f), After(0.1f), After(0.12f)];

        Mesh After(float seconds)
        {
            play.Wait(seconds);
            return ClipShots.Still(hunter);
        }
    }
}
