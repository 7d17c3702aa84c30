using Gravenmoor.Game.Enemies;
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>Runs one stage, from the loading of its map to the return to the camp.</summary>
public sealed partial class CombatScene_GameManager : Component
{
    private const float SightRange = 70;
    private const float SightBehind = 20;
    private const float SightAside = 30;
    private const float ArenaPitch = 65;
    private const float ArenaLead = -1;
    private const float ArenaTiltSeconds = 3;

    /// <summary>The circle that calls the hunter home.</summary>
    public required SceneObject GateEnd;

    public required SceneObject Joystick;
    public required CameraGroup targetGroup;
    public required WeaponList weaponList;

    private bool reachedArena;

    public static CombatScene_GameManager Instance => World.Current.Slots.Get<CombatScene_GameManager>();

    public CombatSceneState State { get; set; }

    /// <summary>The map's regular enemies, the dead among them, until the arena is entered.</summary>
    public List<Enemy> enemies { get; } = [];

    /// <summary>What the save knows of this stage; null on a map that no gate leads to.</summary>
    public _Gate? GateRecord =>
        IdMap >= 1 && IdMap <= MainData.Instance.gates.Count ? MainData.Instance.gates[IdMap - 1] : null;

    private static PlayerActivity Activity => MainData.Instance.playerActivity;

    private static CombatScene_UIManager Screen => CombatScene_UIManager.Instance;

    /// <summary>A point of the disc of this radius, all equally likely.</summary>
    public Vector2 GenerateRandomPointInCircle(float r) => World.Random.InDisc() * r;

    /// <summary>True when the target <b>can</b> be seen: no wall stands between the two.</summary>
    public bool Invisible(SceneObject start, SceneObject target) => Sight.IsClear(start, target);

    public bool IsLookAt(SceneObject start, SceneObject target) => Sight.IsLookAt(start, target);

    /// <summary>Acts after so much game time, even if whoever asked has been switched off by then.</summary>
    public void DelayFunction(float time, Action? action)
    {
        if (action is not null)
        {
            After(time, action);
        }
    }

    protected override void OnCreate() => World.Slots.Set(this);

    protected override void OnFirstFrame()
    {
        var wallet = CurrencyManager.instance;
        if (Activity.isFinishTutorialGamePlay)
        {
            PlayLevel(wallet.gate + 1);
        }
        else
        {
            PlayLevel(TutorialMap);
            Screen.GameplayPanel.btnSetting.Owner.Active = false;
        }

        Subscribe();
        GateEnd.Active = false;
        if (Activity.isFinishTutorialGamePlay)
        {
            wallet.essencesPerSection = wallet.runesPerSection = wallet.defeated = 0;
        }

        StatManager.instance.isWinExplore = false;
        ObjectPooling.Instance.ClearPool();
    }

    protected override void OnFrame()
    {
        WakeNearbyEnemies();
        BurnLight();
    }

    private static void GetChestIngame(object? data)
    {
        Screen.ShowPopupRewardChest();
        Missions.Complete(Missions.OpenChest);
    }

    private void Subscribe()
    {
        var bus = Observer.Instance;
        bus.AddObserver(EventName.PlayerOutSafeZone, PlayerOutOfSpace);
        bus.AddObserver(EventName.PlayerGoIntoBossZone, PlayerGoIntoBossZone);
        bus.AddObserver(EventName.BossDie, BossDie);
        bus.AddObserver(EventName.GetEssences, GetEssences);
        bus.AddObserver(EventName.GetRunes, GetRunes);
        bus.AddObserver(EventName.GetPurpleOpal, GetPurpleOpal);
        bus.AddObserver(EventName.GetRedOpal, GetRedOpal);
        bus.AddObserver(EventName.GetChestInGame, GetChestIngame);
        bus.AddObserver(EventName.LoadMapDone, LoadMapDone);
        Screen.CS_PopupRewardChest.RegisterObserver();
    }

    /// <summary>Only the enemies around the hunter run; the rest of the map sleeps.</summary>
    private void WakeNearbyEnemies()
    {
        var hunter = Player.instance.Owner.Position;
        foreach (var enemy in enemies)
        {
            var offset = enemy.Owner.Position - hunter;
            if (offset.Length() > SightRange || offset.Z < -SightBehind || MathF.Abs(offset.X) > SightAside)
            {
                enemy.Owner.Active = false;
            }
            else if (!enemy.isDead)
            {
                enemy.Owner.Active = true;
            }
        }
    }

    private void PlayerOutOfSpace(object? data)
    {
        if (State == CombatSceneState.Safezone)
        {
            State = CombatSceneState.Battle;
            Screen.ShowEndBeginCombatScene();
        }
    }

    private void PlayerGoIntoBossZone(object? data)
    {
        if (IsWon)
        {
            return;
        }

        reachedArena = true;
        if (!IsDecided)
        {
            GateEnd.Active = false;
            State = CombatSceneState.BossFighting;
        }

        virtualCamera.Owner.TweenTurn(Geometry.Turn(new Vector3(ArenaPitch, 0, 0)), ArenaTiltSeconds);

        // The boss pulls the picture ahead now, so the camera's own lead would push the hunter under the stick.
        var offset = virtualCamera.Offset;
        Owner.TweenValue(offset.Z, ArenaLead, ArenaTiltSeconds, z => virtualCamera.Offset = offset with { Z = z });
        targetGroup.Members[1] = new CameraGroup.Member { Target = currentMap.boss.Owner, Weight = 0.5f, Radius = 1 };
        foreach (var enemy in enemies)
        {
            enemy.Owner.TweenScale(0, 1).Then(() =>
            {
                enemy.Owner.Active = false;
                enemies.Remove(enemy);
            });
        }
    }
}
