using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Hub;
using Gravenmoor.Game.Survival;

namespace Gravenmoor.Tools.Driving;

/// <summary>
/// A scene made quiet for the hunter to be walked about in by the stick: nothing that he walks onto stops him, and
/// nothing runs out while he walks.
/// </summary>
public sealed class Walkabout : IDisposable
{
    private const float Arrived = 0.3f;

    /// <summary>The share by which a try may take longer than the way round at his pace, and a little more.</summary>
    private const float Slowness = 1.3f;

    private const float Slack = 0.25f;

    private readonly Action refresh;

    private Walkabout(Playtest play, SceneObject hunter, float speed, Action refresh)
    {
        (Play, Hunter, Speed, this.refresh) = (play, hunter, speed, refresh);
        foreach (var zone in play.World.Scenes.All<Shape>().Where(IsStop).ToList())
        {
            zone.Enabled = false;
        }

        (Ground, Roomy) = (Survey(0), Survey(Leaning.Room));
    }

    public Playtest Play { get; }

    public SceneObject Hunter { get; }

    public float Speed { get; }

    /// <summary>The ground open to the hunter, as it was when the walk began.</summary>
    public WalkGrid Ground { get; }

    /// <summary>The ground with room to spare round him.</summary>
    public WalkGrid Roomy { get; }

    /// <summary>Whether the hunter can stand at a point of the land, with room to spare.</summary>
    public bool IsRoomy(Vector3 point) => Roomy.IsOpen(point) && Play.World.Scenes.All<Land>()
        .All(land => !land.IsRunning || land.IsWalkable(point, Leaning.Girth + Leaning.Room));

    /// <summary>The camp with everything built, and its pads, portals and zones asleep.</summary>
    public static Walkabout Camp(int world = 0)
    {
        var play = Playtest.Game(1, save => save.WithBuiltCamp(stages: 4, world));
        play.Step(5);
        return new Walkabout(play, Player.instance.Owner, Player.instance.speed, () => { });
    }

    /// <summary>A stage, armed and alone, with the lamp kept full.</summary>
    public static Walkabout Stage(int map = 1)
    {
        var play = StageRun.Start(map);
        play.ClearEnemies();
        var hunter = PlayerCombat.Instance;
        hunter.maxHp = 1e7f;
        hunter.SetCurrentHP(hunter.maxHp);
        return new Walkabout(
            play, hunter.Owner, hunter.speed, () => CombatScene_GameManager.Instance.SetLightDuration(1000));
    }

    /// <summary>A survival field without its horde, and with its clock stopped.</summary>
    public static Walkabout Field(int stage = 0)
    {
        var play = Playtest.Survival(stage, waves: false);
        play.ShieldSurvivor();
        SurvivalMode_GamePlayManager.Instance.timerIsRunning = false;
        return new Walkabout(play, PlayerSurvivalMode.instance.Owner, PlayerSurvivalMode.instance.speed, () => { });
    }

    /// <summary>Every obstruction of the scene, of every kind.</summary>
    public List<Obstruction> Obstructions() => Obstruction.All(Play.World, Hunter);

    /// <summary>The tries at getting round an obstruction where it stands alone in the way.</summary>
    public List<Lean> Tries(Obstruction obstruction, int angles = 16)
    {
        var reach = obstruction.Reach + 8;
        var others = Play.World.Scenes.All<Shape>()
            .Where(shape => shape.IsRunning && !shape.IsTrigger && !shape.Owner.IsWithin(Hunter)
                && (shape.NearestPoint(obstruction.Point) - obstruction.Point).Flat().Length() < reach)
            .Where(shape => shape is not GroundShape && shape.Bounds.Max.Y > 0.3f && !Obstruction.IsWall(shape))
            .ToList();
        return Leaning.Tries(obstruction, others, Ground, IsRoomy, angles);
    }

    /// <summary>
    /// Puts the hunter at the start and holds the stick toward the goal, frame by frame, for as long as it takes
    /// to walk the way round at his pace and a little more.
    /// </summary>
    /// <returns>Whether he got there in time.</returns>
    public bool Lean(Lean lean)
    {
        refresh();
        Play.Push(Vector2.Zero);
        Hunter.Position = lean.Start;
        Play.Step(2);
        var frames = (int)(Play.World.Clock.TargetFrameRate * ((Slowness * lean.Way / Speed) + Slack));
        for (var frame = 0; frame < frames; frame++)
        {
            var way = (lean.Goal - Hunter.Position).Flat();
            if (way.Length() < Arrived)
            {
                Play.Push(Vector2.Zero);
                return true;
            }

            Play.Push(way.Direction().OnMap());
            Play.Step();
        }

        Play.Push(Vector2.Zero);
        return false;
    }

    public void Dispose() => Play.Dispose();

    /// <summary>What would open a panel, start a fight or hurt him.</summary>
    private static bool IsStop(Shape shape) =>
        shape.IsRunning && shape.IsTrigger && shape.Owner.Layer is "Zone" or "Hazard" or "PickupObj";

    private WalkGrid Survey(float room) => Play.World.Navigation.Survey(Leaning.Girth + room);
}
