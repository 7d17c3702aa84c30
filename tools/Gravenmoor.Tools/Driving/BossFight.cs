/*
 * Stages a fight by replacing the first stage's boss with one made from a chosen template. The
 * constructor clears the enemies, swaps the boss and gives both sides huge health; Enter then
 * starts the fight, and Stroll is called once a frame to keep the hunter moving. The hunter is
 * read from the game's current instance, so the static members speak of whichever game is running.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Tools.Driving;

/// <summary>Any boss in the first stage's arena, against a hunter whom it can hurt but not kill.</summary>
public sealed class BossFight : IDisposable
{
    /// <summary>The templates under Prefabs/Bosses, in the order of their stages.</summary>
    public static readonly string[] Bosses =
    [
        "KingSlime", "ArcherZombie", "BatBoss", "ZombieChieftain", "Golem", "Vampire",
        "FrostSlime", "CrystalGolem", "WingedBat", "AshArcher", "ZombieKing", "VampireLord",
    ];

    /// <summary>
    /// Near a million a float moves in steps of 1/16, so DamageTaken is no finer than that.
    /// </summary>
    private const float Unkillable = 1_000_000;
    private const float StrollReach = 9;
    private const float LegSeconds = 2;

    private readonly Dice dice;
    private Vector3 goal;
    private double nextTurn;

    public BossFight(string template, int seed = 1)
    {
        dice = new Dice(seed);
        Play = StageRun.Start(seed: seed);
        Play.ClearEnemies();

        var map = CombatScene_GameManager.Instance.currentMap;
        // The place has to be read before the old boss is destroyed. The new one is also stored in
        // the map, so that code which asks the map for its boss finds this one.
        var place = map.boss.Owner.Position;
        map.boss.Owner.Destroy();
        Boss = map.boss = Play.Spawn($"Prefabs/Bosses/{template}", place).Get<Boss>();
        Play.Wait(1);
        Boss.SetMaxHp(Unkillable);
        Hunter.currentHp = Hunter.maxHp = Unkillable;
    }

    public static PlayerCombat Hunter => PlayerCombat.Instance;

    /// <summary>
    /// Counts down from the health that the constructor set, so any healing would lower it again.
    /// </summary>
    public static float DamageTaken => Unkillable - Hunter.currentHp;

    public Playtest Play { get; }

    public Boss Boss { get; }

    /// <summary>
    /// Measures a square, using the arena's width for both axes and a margin of 2. In an arena from
    /// -10 to 10 the limit is 12, so an offset of (11, 3) is inside and (3, 12) is not.
    /// </summary>
    public bool IsBossInArena => Boss.Owner.Position - Boss.ArenaCenter is var offset
        && MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Z)) < ((Boss.Arena.maxX - Boss.Arena.minX) / 2) + 2;

    /// <summary>
    /// Tells a warning by its colour: a running ground mark or line that is strongly red with
    /// little green. Blue is not looked at.
    /// </summary>
    public bool IsAnyWarningShown =>
        Play.World.Scenes.All<Visual>().Any(visual => visual is GroundMark or LineVisual
            && visual is { IsRunning: true, Material.Color: { R: > 0.9f, G: < 0.25f } });

    /// <summary>Puts the hunter into the arena, which starts the fight.</summary>
    public BossFight Enter()
    {
        Play.JumpTo(Boss.ArenaCenter - (Vector3.UnitZ * 5));
        return this;
    }

    /// <summary>One frame in which the hunter makes for one random spot after another.</summary>
    public void Stroll()
    {
        // nextTurn begins at zero, so the first call picks a goal at once. Each goal lasts 2
        // seconds of game time, even if it is reached sooner.
        if (Play.World.Clock.Time >= nextTurn)
        {
            nextTurn = Play.World.Clock.Time + LegSeconds;
            goal = Boss.ArenaCenter + (dice.InDisc().OnGround() * StrollReach);
        }

        var way = goal - Hunter.Owner.Position;
        // Within 1 unit of the goal the stick is let go, so the hunter waits there for the next
        // turn and does not jitter about the spot.
        Play.Push(way.Length() < 1 ? Vector2.Zero : way.Direction().OnMap());
        Play.Step();
    }

    public void WaitForClip(string state) => Play.WaitUntil(() => Boss.anim.State == state, within: 90);

    /// <summary>
    /// Deals all the health that is left as one hit, so the boss falls by the same path as from a
    /// weapon.
    /// </summary>
    public void Kill() => Boss.Hit(Boss.currentHp, crit: false);

    public void Dispose() => Play.Dispose();
}
