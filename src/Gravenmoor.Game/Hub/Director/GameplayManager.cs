/*
 * Shows one of the camp's worlds at a time, moves the hunter between them behind a fade, and
 * switches between three cameras by changing their priorities. OnCreate puts the manager in the
 * world's slots, where instance finds it, and shows the saved world; OnFirstFrame then starts the
 * camp's other systems. Later changes go through Traveling and Travel, which reuse ShowWorld. The
 * per-world lists run in parallel: one index, saved as currentWorld, picks the land, the arrival
 * points and the idle spot together.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>Directs the camp: the steps of each visit, the cameras, and travel between the worlds.</summary>
public sealed partial class GameplayManager : Component, IDailyView
{
    private const float FadeSeconds = 0.5f;
    private const float PortalBlendSeconds = 0.5f;
    private const float DustDepth = 10;

    public required PlayerSafeZone player;
    public required Template DustParticle;

    /// <summary>Follows the hunter.</summary>
    public required SceneCamera cam1;

    /// <summary>Cuts away to whatever is being shown.</summary>
    public required SceneCamera cam2;

    /// <summary>Closes in on a battle portal.</summary>
    public required SceneCamera cam3;

    public required CameraRig brain;
    public required Fader transitionScreen;
    public required SceneObject IdleZone;
    public required SceneObject SM_Zone;
    public required List<SceneObject> telePortal;

    // One of each for every world. A world's land brings its own atmosphere.
    public required List<SceneObject> world;
    public required List<SceneObject> telePos;
    public required List<SceneObject> spawnPos;
    public required List<SceneObject> idlePos;
    public required List<Animator> SM_NPC_List;

    public static GameplayManager instance => World.Current.Slots.Get<GameplayManager>();

    public View maincam => brain.View;

    private static MainData Save => MainData.Instance;

    private static PlayerActivity Activity => Save.playerActivity;

    /// <summary>Freezes the hunter and shows something else until <see cref="GoBack"/>.</summary>
    public void LookAt(SceneObject obj)
    {
        player.Moving(false);
        cam2.Follow = obj;
        // Only cam1's priority changes, so GoBack has just this one to restore.
        cam1.Priority = -1;
    }

    /// <summary>Returns to the hunter and frees him, unless a dialog still holds him.</summary>
    public void GoBack()
    {
        player.Moving(!TutorialManager.instance.IsTalking);
        cam2.Follow = null;
        cam1.Priority = 1;
    }

    /// <summary>
    /// The delayed GoBack is not tied to obj: it ends whatever LookAt is in force when the time
    /// runs out.
    /// </summary>
    public void Glance(SceneObject obj, float seconds)
    {
        LookAt(obj);
        DoFunction(seconds, GoBack);
    }

    /// <summary>
    /// Sets all three priorities, so cam3 wins even if LookAt had lowered cam1. GoBack does not
    /// undo this: it leaves cam3's priority and the blend time alone.
    /// </summary>
    public void TransitionCamera(SceneObject obj)
    {
        player.anim.Set("teleport", true);
        brain.BlendTime = PortalBlendSeconds;
        player.Moving(false);
        (cam1.Priority, cam2.Priority, cam3.Priority) = (1, 0, 2);
        cam3.Follow = obj;
    }

    /// <summary>
    /// The id must be a valid index into each per-world list, since it is used unclamped.
    /// </summary>
    public void Traveling(int id)
    {
        if (id != Activity.currentWorld)
        {
            Run(Travel(id));
        }
    }

    public void SpawnDust(Vector3 position)
    {
        var dust = Pooling.Spawn(DustParticle, position, Quaternion.Identity);
        // The puff waits a second, then sinks: one at height 2 ends at -8. Only then may it be
        // parked, as a parked copy can be handed out again at once.
        dust.TweenHeight(position.Y - DustDepth, 0.5f).Delayed(1).Then(() => Pooling.ReturnToPool(dust));
    }

    public void DoFunction(float time, Action action) => After(time, action);

    /// <summary>
    /// Repeats the two checks of OnFirstFrame that a new day can alter.
    /// </summary>
    public void ShowNewDay()
    {
        CheckExplore();
        CheckIAPShop();
    }

    protected override void OnCreate()
    {
        World.Slots.Set(this);
        // A saved index past the end is lowered and written back, so 5 with three worlds becomes
        // 2. The list needs at least one world, or Clamp throws.
        var current = Activity.currentWorld = Math.Clamp(Activity.currentWorld, 0, world.Count - 1);
        ShowWorld(current);
        if (Activity.KnowsTheCamp)
        {
            player.Owner.Position = spawnPos[current].Position;
        }
    }

    protected override void OnFirstFrame()
    {
        CurrencyManager.instance.OnHubLoaded();
        AudioManager.instance.PlayBG("BG");

        // The boards' lessons wait for the camp's own, since both need the one pointing hand.
        FeatureMenu.Active = false;
        if (Activity is { defeatBoss: 1, finishTutorial: 1 })
        {
            CheckFeatureMenu();
        }

        CheckBounty();
        CheckExplore();
        Camp.DailyBoard?.CheckTask();
        CheckIAPShop();
        WeaponManager.instance.Init();
        GateManager.instance.Init();
        WeaponManager.instance.UnlockWeaponCheck();
    }

    private IEnumerable<Wait> Travel(int id)
    {
        player.Moving(false);
        yield return Wait.For(transitionScreen.FadeTo(1, FadeSeconds));
        Activity.currentWorld = id;
        // Saved while the screen is dark, so a game closed during the fade back reopens in the new
        // world.
        Save.Save();
        ShowWorld(id);
        player.Owner.Position = telePos[id].Position;
        player.anim.CancelTrigger("start");
        player.anim.Trigger("reset");
        // Control returns about two seconds after the start: half a second to darken, one second
        // dark, half a second to clear.
        yield return Wait.For(transitionScreen.FadeTo(0, FadeSeconds).Delayed(1));
        player.Moving(true);
    }

    /// <summary>
    /// Turns every land off before turning one on, so it needs no knowledge of the one shown
    /// before. The single IdleZone is moved rather than kept once per world.
    /// </summary>
    private void ShowWorld(int id)
    {
        world.SwitchAll(false);
        world[id].Active = true;
        IdleZone.Position = idlePos[id].Position;
        SM_NPC_List[id].Owner.Active = true;
    }
}
