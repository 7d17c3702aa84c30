/*
 * Takes three pictures of each weapon in the table, in a fresh run for each. The script never
 * presses attack: it places dummies within range and lets the hunter fire. Its timing comes from
 * the first dummy's lost health and from how often the firing sounds have played.
 */
using Gravenmoor.Game;
using Gravenmoor.Game.Combat;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>Each weapon in use on a stage: a plain attack in flight, the moment it fires, and its special attack.</summary>
public sealed class WeaponShots : IShotScript
{
    private const string SpecialSound = "Sounds/Weapons/SpecialShot";

    /// <summary>What each weapon sounds as it fires, by id: the cue for the picture of its flash.</summary>
    private static readonly string[] LaunchSounds =
    [
        "Sounds/Weapons/Crossbow", "Sounds/Weapons/Shotgun", "Sounds/Weapons/Rifle",
        "Sounds/Weapons/Pistol", "Sounds/Weapons/Dagger", "Sounds/Weapons/Sword",
    ];

    public string Name => "weapon";

    public void Run(Studio studio)
    {
        foreach (var (id, weapon) in GameContent.Library.Load<WeaponList>("Tables/Weapons").weapon.Index())
        {
            using var play = StageRun.Start(weapon: id, prepare: save => save.WithLevel(Stat.Light, 20));
            play.ClearEnemies();
            play.JumpTo(new Vector3(0, 0, 14));
            play.Wait(2);
            // Four fifths of the range keeps the first dummy within reach: for a range of 10 it
            // stands 8 ahead and 1 to the side.
            var ahead = PlayerCombat.Instance.Owner.Position + new Vector3(-1, 0, weapon.range * 0.8f);
            var target = play.PlaceDummy(ahead);
            play.PlaceDummy(ahead + new Vector3(-0.4f, 0, 2));
            play.PlaceDummy(ahead + new Vector3(2, 0, 1));
            var name = weapon.name.Replace(" ", "", StringComparison.Ordinal);
            play.WaitUntil(() => target.currentHp < target.maxHp);
            // Stops 0.04 seconds short of one firing interval after the hit is seen; at 2 shots a
            // second that is 0.46 seconds.
            play.Wait((1 / weapon.firerate) - 0.04f);
            studio.Snap(play, name);
            // The table's index also picks the sound, so both lists must keep the same order, and
            // a weapon beyond the sixth would throw here. Counting after the picture makes the
            // next wait answer only to a new shot.
            var fired = play.World.Audio.TimesPlayed(LaunchSounds[id]);
            play.WaitUntil(() => play.World.Audio.TimesPlayed(LaunchSounds[id]) > fired);
            play.Wait(0.03f);
            studio.Snap(play, $"{name}-fire");
            play.WaitUntil(() => play.World.Audio.TimesPlayed(SpecialSound) > 0);
            play.Wait(id == Weapon.HuntingRifle ? 0.3f : 0.15f);
            studio.Snap(play, $"{name}-special");
        }
    }
}
