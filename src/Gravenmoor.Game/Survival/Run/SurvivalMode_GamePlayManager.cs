using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Survival;

/// <summary>Directs a survival run: its clock, the crates and chests that it brings, and the gem magnet.</summary>
public sealed partial class SurvivalMode_GamePlayManager : Component
{
    private const string CratePath = "Prefabs/ChestBreakableSM";
    private const string UpgradeChestPath = "Prefabs/ChestUpgradeSM";
    private const float CratePeriod = 60;
    private const float UpgradeChestPeriod = 180;
    private const float NearestDrop = 20;
    private const float FarthestDrop = 30;
    private const float DropClearance = 1.5f;
    private const int DropAttempts = 8;
    private const float MagnetReach = 100;
    private const float MagnetStep = 1;
    private const float MagnetSeconds = 1;

    /// <summary>The stages, in the order of the stage map.</summary>
    public required List<LevelManager> listLevel;

    /// <summary>Seconds left of the run.</summary>
    public float timer;
    public bool timerIsRunning;
    public int enemyKilled;
    public bool isCompleteTutInSession;
    public float timeSpawnBreakableCrate = CratePeriod;
    public float timeSpawnUpgradeChest = UpgradeChestPeriod;
    public bool isFirstUpradeChest = true;
    public bool isMagnet;

    private readonly List<Shape> colExpArr = [];
    private bool isMagnetEnding;

    public static SurvivalMode_GamePlayManager Instance => World.Current.Slots.Get<SurvivalMode_GamePlayManager>();

    public LevelManager Stage => listLevel[Save.currentLevelSM];

    private static MainData Save => MainData.Instance;

    private static Vector3 HunterPosition => PlayerSurvivalMode.instance.Owner.Position;

    /// <summary>Logs an event whose name ends with the number of the stage.</summary>
    public static void LogStageEvent(string prefix) =>
        AnalyticsManager.Instance.LogEventWithOneParam(prefix + Save.currentLevelSM);

    /// <summary>True when no wall stands between the two, so that the target can be seen.</summary>
    public bool Invisible(SceneObject start, SceneObject target) => Sight.IsClear(start, target);

    /// <summary>True when a ray from the start's chest to the target's feet meets the target.</summary>
    public bool IsLookAt(SceneObject start, SceneObject target) =>
        target.IsLive && Sight.IsLookAt(start, target, eyeHeight: 1);

    public float RandomExcludingRange(float min, float max, float excludeMin, float excludeMax)
    {
        float value;
        do
        {
            value = World.Random.Range(min, max);
        }
        while (value >= excludeMin && value <= excludeMax);

        return value;
    }

    /// <summary>While the magnet is raised, draws all pickups a step nearer, and lowers it after a second.</summary>
    public void MagnetExp()
    {
        if (!isMagnet || World.Clock.Delta == 0)
        {
            return;
        }

        World.Physics.FindInSphere(HunterPosition, MagnetReach, World.Physics.Only(Pickup.Layer), colExpArr);
        foreach (var pickup in colExpArr)
        {
            pickup.Owner.Position = pickup.Owner.Position.StepTowards(HunterPosition, MagnetStep);
        }

        if (!isMagnetEnding)
        {
            isMagnetEnding = true;
            FuncManager.instance.DelayTimeFunc(MagnetSeconds, () => isMagnet = isMagnetEnding = false);
        }
    }

    protected override void OnCreate()
    {
        World.Slots.Set(this);
        Save.listMapSM.GrowTo(listLevel.Count);
        Save.currentLevelSM = Math.Min(Save.currentLevelSM, listLevel.Count - 1);
        Stage.land.Owner.Active = true;
    }

    protected override void OnFirstFrame()
    {
        ObjectPooling.Instance.ClearPool();
        SoundManager.Instance.PlayBG(SoundTag.Bgm_BattleTheme);
    }

    protected override void OnFrame()
    {
        if (!timerIsRunning)
        {
            return;
        }

        if (timer <= 0)
        {
            timerIsRunning = false;
            Lose();
            return;
        }

        timer = MathF.Max(0, timer - World.Clock.Delta);
        timeSpawnBreakableCrate -= World.Clock.Delta;
        timeSpawnUpgradeChest -= World.Clock.Delta;
        if (timeSpawnBreakableCrate <= 0)
        {
            ObjectPooling.Instance.Place(CratePath, DropPoint());
            timeSpawnBreakableCrate = CratePeriod;
        }

        if (timeSpawnUpgradeChest <= 0)
        {
            DropUpgradeChest();
            timeSpawnUpgradeChest = UpgradeChestPeriod;
        }

        MagnetExp();
        SurvivalModeUi.Instance.DisplayTime(timer);
    }

    private void DropUpgradeChest()
    {
        var chest = World.Content.Template(UpgradeChestPath).Spawn(DropPoint());
        var marked = SurvivalModeUi.Instance.listVisibleTarget;
        if (marked.IndexOf(null) is var slot and >= 0)
        {
            marked[slot] = chest;
        }
    }

    /// <summary>A point off one of the picture's corners, drawn again when it falls inside a rock or a tree.</summary>
    private Vector3 DropPoint()
    {
        for (var attempt = 1; ; attempt++)
        {
            var point = HunterPosition + new Vector3(DropOffset(), 0, DropOffset());
            if (attempt == DropAttempts || Stage.land.IsWalkable(point, DropClearance))
            {
                return point;
            }
        }
    }

    private float DropOffset() => RandomExcludingRange(-FarthestDrop, FarthestDrop, -NearestDrop, NearestDrop);
}
