/*
 * Sets up survival scenes one after another, each in its own Playtest that is disposed once its
 * picture is taken. Waves are played forward with a shielded hunter, while the other scenes turn
 * waves off and place their foes or loot by hand. Each scene asks Wants first, because Snap would
 * drop an unwanted picture only after the play had run.
 */
using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>
/// Early and late survival waves, the horde's figures, the hunter behind them, its loot and each weapon's fire.
/// </summary>
public sealed class HordeShots : IShotScript
{
    private const int Stages = 3;
    private const float Sturdy = 1000;

    private static readonly string[] Skills = ["Lightning", "MagicSword", "Dynamite"];
    private static readonly string[] Families = ["Goblin", "Slime", "Zombie"];
    private static readonly string[] Loot =
        ["Exp", "Items/Heal", "Items/Magnet", "ChestBreakableSM", "ChestUpgradeSM", "ChestSM"];

    public string Name => "horde";

    public void Run(Studio studio)
    {
        for (var stage = 0; stage < Stages; stage++)
        {
            Wave(studio, $"late-{stage + 1}", stage, wave: 10, seconds: 22);
        }

        Wave(studio, "early", stage: 0, wave: 2, seconds: 14);
        Wave(studio, "wedge", stage: 0, wave: 3, seconds: 7);
        Wave(studio, "last", stage: 0, wave: 11, seconds: 12);
        Figures(studio);
        Covered(studio);
        Drops(studio);
        // Counts through the weapons as integers, so it takes in each value from Crossbow to
        // Sword, both included.
        for (var weapon = Weapon.Crossbow; weapon <= Weapon.Sword; weapon++)
        {
            Fire(studio, weapon);
        }
    }

    private static void Wave(Studio studio, string name, int stage, int wave, float seconds)
    {
        if (studio.Wants(name))
        {
            using var play = Playtest.Survival(stage);
            play.ShieldSurvivor();
            CombatDataManager.instance.attack = 80 * (stage + 1);
            // Integer division sets how many skills are held: none at wave 2, one at wave 3, all
            // three at waves 10 and 11.
            foreach (var skill in Skills.Take(wave / 3))
            {
                QuietRun.Take(skill, times: 2);
            }

            play.SkipToWave(wave);
            play.Wait(seconds);
            studio.Snap(play, name);
        }
    }

    private static void Figures(Studio studio)
    {
        if (!studio.Wants("figures"))
        {
            return;
        }

        using var play = Playtest.Survival(waves: false);
        PlayerSurvivalMode.instance.SetRange(0);
        for (var i = 0; i < Families.Length; i++)
        {
            // Each family gets a column, at x -5, 0 and 5, with its figures one behind the other.
            // Slimes have a Spitter where the others have an Archer.
            var (family, x) = (Families[i], (i - 1) * 5f);
            play.AddToHorde(family, new Vector3(x, 0, 4));
            play.AddToHorde(family + (family == "Slime" ? "Spitter" : "Archer"), new Vector3(x, 0, 7.5f));
            play.AddToHorde(family + "Brute", new Vector3(x, 0, 12));
        }

        play.Step(2);
        play.World.Picture.Cameras.Fixed = Viewpoint.Orbit(new Vector3(0, 1, 6), 38, 52, 0);
        studio.Snap(play, "figures");
    }

    /// <summary>The hunter behind the biggest figures, where only his silhouette shows him.</summary>
    private static void Covered(Studio studio)
    {
        if (!studio.Wants("covered"))
        {
            return;
        }

        using var play = Playtest.Survival(waves: false);
        PlayerSurvivalMode.instance.SetRange(0);
        string[] brutes = ["ZombieBrute", "GoblinBrute", "SlimeBrute"];
        foreach (var (i, brute) in brutes.Index())
        {
            // The three stand at x -1.6, 0 and 1.6, the middle one at z -2.4 rather than -1.4.
            var foe = play.AddToHorde(brute, new Vector3((i - 1) * 1.6f, 0, -1.4f - (i % 2)));
            // Both speeds go to zero so that the figure keeps its place during the steps before
            // the picture.
            foe.moveSpeed = foe.currentMoveSpeed = foe.attackRange = 0;
        }

        play.Step(2);
        studio.Snap(play, "covered");
    }

    private static void Drops(Studio studio)
    {
        if (!studio.Wants("loot"))
        {
            return;
        }

        using var play = Playtest.Survival(waves: false);
        PlayerSurvivalMode.instance.SetRange(0);
        for (var i = 0; i < Loot.Length; i++)
        {
            // Two rows of three: index 4 lands at x 0, z 9.
            play.Spawn($"Prefabs/{Loot[i]}", new Vector3(((i % 3) - 1) * 4, 0, 5 + (i / 3 * 4)));
        }

        play.Spawn("Prefabs/ChestUpgradeSM", new Vector3(-4, 0, 0)).Get<Animator>().JumpTo("Open", 0);
        play.Wait(0.5f);
        studio.Snap(play, "loot");
    }

    private static void Fire(Studio studio, int weapon)
    {
        if (!studio.Wants($"weapon-{weapon}"))
        {
            return;
        }

        using var play = Playtest.Survival(weapon: weapon, waves: false);
        play.ShieldSurvivor();
        // The offset's length is about 0.94, so the mark stands just inside the weapon's range.
        var post = new Vector3(0.5f, 0, 0.8f) * PlayerSurvivalMode.instance.attackRange;
        var mark = play.AddToHorde("Zombie", post, Sturdy);
        mark.moveSpeed = 0;
        play.AddToHorde("GoblinArcher", new Vector3(-5, 0, 9), Sturdy);
        play.Wait(1);
        var health = mark.currentHealth;
        // A sword has no shot to look for, so its blow is known by the mark losing health. Other
        // weapons wait for a running shot strictly between z 3 and 4, and are pictured with no
        // further step, as the shot would move on.
        play.WaitUntil(() => weapon == Weapon.Sword
            ? mark.currentHealth < health
            : play.World.Scenes.All<HunterShot>().Any(shot => shot.IsRunning && shot.Owner.Position.Z is > 3 and < 4));
        play.Step(weapon == Weapon.Sword ? 6 : 0);
        studio.Snap(play, $"weapon-{weapon}");
    }
}
