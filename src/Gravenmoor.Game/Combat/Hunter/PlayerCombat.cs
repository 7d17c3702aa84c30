/*
 * Runs the hunter through a stage. OnFirstFrame sets his stats, subscribes to the stage's events
 * and hands the light time to the stage. Each frame until he dies, OnFrame moves him, brings his
 * bars along, counts down the pause after a hit, records progress and, in battle, calls Fight.
 * Targets are chosen apart from this, on physics steps, and closestEnemy decides here whether he
 * faces his path or his foe.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>The hunter on a stage: the stick moves him, and he picks his targets and fires by himself.</summary>
public sealed partial class PlayerCombat : Player
{
    private const float TutorialLight = 1000;
    private const float TutorialSpeed = 10;
    private const float TutorialHealth = 1000;
    private const float LightPerBonusStep = 0.1f;
    private const float RangeDiscRadius = 4.3f;
    private const float TurnToTargetRate = 20;
    private static readonly Vector3 HealthBarOffset = new(0, 0, -1.5f);
    private static readonly Vector3 ChestBarOffset = new(0, 5, 0);

    public required HealthBar HealthBar;
    public required SceneObject HealthBarPos;
    public required OpenChest ChestBar;
    public required SceneObject ChestPos;
    public required SceneObject BoosterAura;
    public required SceneObject rangeObject;
    public required Particles stepDust;

    /// <summary>
    /// The base's instance has to be a PlayerCombat, or the cast throws.
    /// </summary>
    public static PlayerCombat Instance => (PlayerCombat)instance;

    private static CombatScene_GameManager Stage => CombatScene_GameManager.Instance;

    private static bool IsTutorial => !MainData.Instance.playerActivity.isFinishTutorialGamePlay;

    public override void InitializePlayerStat()
    {
        // These fixed values stand in for the base's stats, which are not worked out at all in the
        // tutorial.
        if (IsTutorial)
        {
            (lightDuration, speed, currentHp) = (TutorialLight, TutorialSpeed, TutorialHealth);
        }
        else
        {
            base.InitializePlayerStat();
        }
    }

    public override void Move()
    {
        if (Stage.State == CombatSceneState.EndGame)
        {
            StandStill();
            return;
        }

        // Until the roulette has armed him, the keys must not walk him out of the safe zone.
        if (!canMove || weapon is null)
        {
            moveDir = Vector3.Zero;
            characterController.Walk(Vector3.Zero);
            StandStill();
            return;
        }

        var moving = WalkByStick();
        // False when he backs away from the target he faces; a step exactly sideways, with a dot
        // product of 0, counts as backwards too. Standing still counts as forward.
        anim.Set("forward", !moving || Vector3.Dot(moveDir, Owner.Forward) > 0);
        EaseStride(moving);
        if (closestEnemy is null)
        {
            TurnTowardsMove();
        }
        else if (Stage.State != CombatSceneState.Safezone)
        {
            // In the safe zone a target leaves his facing as it is, since neither branch turns
            // him.
            Owner.EaseToFace(closestEnemy.Position, TurnToTargetRate * World.Clock.Delta);
        }
    }

    /// <summary>Stops his legs at once.</summary>
    public void StandStill() => anim.Set(SpeedParameter, 0);

    /// <summary>Called by the running clips at each footfall.</summary>
    public void SoundStepFX()
    {
        SoundManager.Instance.PlaySFX(SoundTag.Sfx_Moving);
        stepDust.Play();
    }

    protected override void OnFirstFrame()
    {
        // Comes first, because the light bonus and maxHp below build on these stats.
        InitializePlayerStat();
        var bus = Observer.Instance;
        bus.AddObserver(EventName.PlayerInChestZone, ShowOpening);
        bus.AddObserver(EventName.PlayerOutChestZone, HideOpening);
        bus.AddObserver(EventName.ReturnBase, ReturnBase);
        bus.AddObserver(EventName.LoadMapDone, _ => Owner.Position = Stage.currentMap.safeZone.centerPoint);
        bus.AddObserver(EventName.PlayerInDoorSystem, ShowOpening);
        bus.AddObserver(EventName.PlayerOutDoorSystem, HideOpening);
        rangeObject.Active = true;
        // The disc's radius is 4.3 at scale 1, so a range of 8.6 gives a scale of 2.
        rangeObject.Scale = new Vector3(attackRange / RangeDiscRadius);
        // Each step bought adds a tenth: 3 steps turn 100 into 130. It has to be applied before
        // the stage is told.
        lightDuration *= 1 + (LightPerBonusStep * MainData.Instance.shopData.lightduration);
        Stage.SetLightDuration(lightDuration);
        // The health he starts with becomes the cap that SetCurrentHP keeps to.
        maxHp = currentHp;
    }

    protected override void OnFrame()
    {
        if (isDead)
        {
            return;
        }

        Move();
        // Set from his position alone after he has moved, so the bars do not swing round as he
        // turns.
        HealthBarPos.Position = Owner.Position + HealthBarOffset;
        ChestPos.Position = Owner.Position + ChestBarOffset;
        // May run below zero, which Hit takes as a pause that is over.
        currentTimeBetween2Hit -= World.Clock.Delta;
        if (Stage.HasMap)
        {
            RecordProgress();
        }

        // In other states the attack timer stands still as well.
        if (Stage.State is CombatSceneState.Battle or CombatSceneState.BossFighting)
        {
            Fight();
        }
    }

    private void RecordProgress()
    {
        var progress = Stage.currentMap.ProgressAt(Owner.Position);
        CombatScene_UIManager.Instance.GameplayPanel.SetSliderGamePlay(progress);
        // The tutorial moves the slider but leaves the distance and the gate's record alone.
        if (IsTutorial)
        {
            return;
        }

        CurrencyManager.instance.currentDistance = progress;
        if (Stage.GateRecord is { } gate && progress > gate.best)
        {
            // Only a better result is written, and never more than 1: progress of 1.02 is stored
            // as 1.
            gate.best = MathF.Min(progress, 1);
        }
    }

    private void ShowOpening(object? data)
    {
        // Anything but a float counts as 0 and shows an empty bar; at 1 or more the bar is hidden,
        // as the opening is done.
        var progress = data as float? ?? 0;
        ChestBar.Owner.Active = progress < 1;
        ChestBar.SetSliderOpenChest(progress);
    }

    private void HideOpening(object? data) => ChestBar.Owner.Active = false;
}
