using System.Globalization;
using Gravenmoor.Game;
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Enemies;
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tools.Driving;

/// <summary>Short cuts into a stage, and ways to get about in one.</summary>
public static class StageRun
{
    public const string MapPrefix = "Map ";

    private const int Stages = 12;
    private const float HunterRadius = 0.7f;
    private const float CornerReach = 0.4f;

    private static CombatScene_GameManager Run => CombatScene_GameManager.Instance;

    private static SceneObject Hunter => PlayerCombat.Instance.Owner;

    /// <summary>Every map that there is, shipped or in a bundle.</summary>
    public static IEnumerable<int> MapIds() => GameContent.BundleSources().Values.Append(GameContent.Library.Source)
        .SelectMany(source => source.Files)
        .Select(file => Path.GetFileNameWithoutExtension(file))
        .Where(name => name.StartsWith(MapPrefix, StringComparison.Ordinal))
        .Select(name => int.Parse(name[MapPrefix.Length..], CultureInfo.InvariantCulture))
        .Order();

    /// <summary>A run on a map, past the tutorials, with the weapon in hand and the hunter in the safe zone.</summary>
    public static Playtest Start(
        int map = 1, int weapon = Weapon.Crossbow, int seed = 1, Action<MainData>? prepare = null)
    {
        var play = Load(map, seed, save =>
        {
            // With nothing else unlocked, the roulette can only give the last weapon again.
            save.weapons.ForEach(owned => owned.isUnlock = owned.haveClaim = owned.canClaim = false);
            save.WithWeapons(weapon).playerActivity.lastWeapon = weapon;
            prepare?.Invoke(save);
        });
        play.TakeWeapon();
        return play;
    }

    /// <summary>The first frame of a run on a map whose boss was shown before.</summary>
    public static Playtest Load(int map, int seed = 1, Action<MainData>? prepare = null) => Playtest.Game(
        seed,
        save =>
        {
            save.PastTutorials().gates.GrowTo(Stages);
            prepare?.Invoke(save);
        },
        SceneIndex.Combat,
        () =>
        {
            CurrencyManager.instance.gate = map - 1;
            CountEffectZoomCamera.Instance.GoToNewMap(map);
        });

    extension(Playtest play)
    {
        /// <summary>Sits through the intro and the roulette, until the stick answers.</summary>
        public void TakeWeapon()
        {
            play.ReadOnUntil(() => play.CanTap("TakeWeapon"));
            play.Tap("TakeWeapon");
            play.WaitUntil(() => !CombatScene_UIManager.Instance.CS_PopupRandomWeaponResult.IsRunning);
            play.Step(2);
            play.ReadOnUntil(() => !DialogManager.instance.IsOpen);
        }

        /// <summary>Plays on, turning the pages of any dialog.</summary>
        public void ReadOnUntil(Func<bool> done, float within = 60) => play.WaitUntil(
            () =>
            {
                if (DialogManager.instance.IsOpen && play.CanTap("DialogSkip"))
                {
                    play.Tap("DialogSkip");
                }

                return done();
            },
            within);

        /// <summary>Puts the hunter at a point, and lets the map notice.</summary>
        public void JumpTo(Vector3 point)
        {
            play.Step(2);
            Hunter.Position = point.Flat();
            play.Step(3);
        }

        /// <summary>Removes the map's own enemies, for a scene that needs quiet.</summary>
        public void ClearEnemies()
        {
            Run.enemies.ForEach(enemy => enemy.Owner.Destroy());
            Run.enemies.Clear();
            play.Step();
        }

        /// <summary>Places an enemy that stands still and does nothing.</summary>
        public Enemy PlaceDummy(Vector3 point, float health = 100_000, int id = 2)
        {
            var dummy = play.Spawn($"Prefabs/Enemies/Enemy{id}", point).Get<Enemy>();
            dummy.SetMaxHp(health);
            dummy.SetSpeed(0);
            dummy.SetAttackRange(0);
            dummy.Owner.Yaw = 180;
            dummy.knockback = 0;
            return dummy;
        }

        /// <summary>Pushes the stick for one frame along the way to a point, as if every door were open.</summary>
        public void SteerTowards(Vector3 goal, WalkGrid ground)
        {
            List<Vector3> corners = [];
            ground.FindPath(Hunter.Position, goal, corners);
            var next = corners.FirstOrDefault(corner => (corner - Hunter.Position).Length() > CornerReach, goal);
            play.Push((next - Hunter.Position).Direction().OnMap());
            play.Step();
        }

        /// <summary>
        /// Plays with the stick up to the arena: stands to shoot, opens doors and takes the chests that he passes.
        /// </summary>
        public void FightToArena(float within = 180)
        {
            var map = Run.currentMap;
            var plates = map.Owner.AllBelow<DoorSystem_Unlock>().OrderBy(plate => plate.Owner.Position.Z).ToList();
            var ground = play.World.Navigation.Survey(
                HunterRadius, ignore: shape => shape.Owner.Find<DoorSystem_Wall>() is not null);
            var deadline = play.World.Clock.RealTime + within;
            while (Run.State is CombatSceneState.Safezone or CombatSceneState.Battle)
            {
                if (play.World.Clock.RealTime > deadline)
                {
                    throw new PlaytestException($"The hunter is stuck at {Hunter.Position}.");
                }

                var plate = plates.Find(plate => !plate.doorSystem.IsOpen);
                var isFighting = Run.State == CombatSceneState.Battle
                    && PlayerCombat.Instance.closestEnemy?.Find<Enemy>() is not null;
                if (play.CanTap("ClaimChest"))
                {
                    play.Tap("ClaimChest");
                }

                var goal = plate?.Owner.Position ?? map.bossZone.centerPoint.Flat();
                if (isFighting || (goal - Hunter.Position).Length() < CornerReach)
                {
                    play.Push(Vector2.Zero);
                    play.Step();
                }
                else
                {
                    play.SteerTowards(goal, ground);
                }
            }

            play.Push(Vector2.Zero);
        }
    }
}
