using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Game.Combat;

/// <summary>The root of a stage's map, which runs along +z from the safe zone to the arena.</summary>
public sealed class Map : Component
{
    /// <summary>A map arrives by download; ours place some dozens of foes, and a crowd of thousands would choke.</summary>
    public const int MostFoes = 1000;

    private const float PathsDelay = 0.5f;

    /// <summary>How many of the chests are there in one run; which ones is left to chance.</summary>
    public int numberOfActiveChest;

    public required WalkSurface navMeshBoss;
    public required WalkSurface navMeshEnemy;
    public WalkSurface? navMeshFollower;

    /// <summary>A sky in place of the one that the land's theme brings.</summary>
    public Atmosphere? skyboxMaterial;

    public Boss boss => field ??= Part<Boss>();

    public BossZone bossZone => field ??= Part<BossZone>();

    public SafeZone safeZone => field ??= Part<SafeZone>();

    public List<ChestZone> chestZones => field ??= Owner.AllBelow<ChestZone>();

    /// <summary>How far along the way a point is: 0 in the middle of the safe zone, 1 where the arena begins.</summary>
    public float ProgressAt(Vector3 point) =>
        (point.Z - safeZone.centerPoint.Z) / (bossZone.minZ - safeZone.centerPoint.Z);

    public override void Verify(Action<string> fault)
    {
        if (Owner.FindBelow<Boss>() is null || Owner.FindBelow<BossZone>() is null
            || Owner.FindBelow<SafeZone>() is null)
        {
            fault("A map needs a safe zone, an arena and a boss.");
        }

        var foes = Owner.AllBelow<EnemySpawnZone>().Sum(zone => zone.Enemies.Sum(group => group.Number));
        if (foes > MostFoes)
        {
            fault($"It places {foes} foes, and a map may place no more than {MostFoes}.");
        }
    }

    protected override void OnFirstFrame()
    {
        if (skyboxMaterial is not null)
        {
            World.Picture.Atmosphere = skyboxMaterial;
        }

        CombatScene_GameManager.Instance.DelayFunction(PathsDelay, OpenPaths);
        World.Random.Shuffle(chestZones);
        var hud = CombatScene_UIManager.Instance.GameplayPanel;
        foreach (var (index, chest) in chestZones.Index())
        {
            chest.Owner.Active = index < numberOfActiveChest;
            if (chest.Owner.Active)
            {
                chest.SetUI(hud.SpawnIconChest(ProgressAt(chest.Owner.Position)));
            }
        }
    }

    private void OpenPaths()
    {
        navMeshBoss.Enabled = navMeshEnemy.Enabled = true;
        navMeshFollower?.Enabled = true;
    }

    private T Part<T>()
        where T : Component =>
        Owner.FindBelow<T>() ?? throw new InvalidOperationException($"{Owner.Name} has no {typeof(T).Name}.");
}
