namespace Gravenmoor.Engine.Navigation;

/// <summary>
/// Walks its object to a destination over the <see cref="WalkSurface"/> of its type, round walls, obstacles and other
/// agents. It waits while there is no such surface. Switching it off halts it and drops its destination.
/// </summary>
public sealed class PathAgent : Component
{
    internal const string UsualType = "Enemy";

    /// <summary>It halts this far inside its stopping distance, so that "nearer than that" comes true.</summary>
    private const float Overstep = 0.1f;

    /// <summary>The share of an overlap with others that is undone in a second.</summary>
    private const float Elbowing = 10;

    private const float LeastSpeed = 0.05f;

    private readonly Route route = new();

    public string AgentType { get; set; } = UsualType;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 40;

    /// <summary>Degrees a second by which it turns to face the way it goes; 0 leaves the turning to others.</summary>
    public float TurnSpeed { get; set; } = 540;

    public float StoppingDistance { get; set; }

    /// <summary>The room that it keeps from other agents and from obstacles, whatever its object's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>It makes way for agents and obstacles. One that doesn't is still avoided by the others.</summary>
    public bool GivesWay { get; set; } = true;

    /// <summary>It brakes and stands, but keeps its destination.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Where it is going, or with no destination where it is. Setting it in every frame is cheap.</summary>
    public Vector3 Destination
    {
        get => route.Goal ?? Owner.Position;
        set => route.Goal = value;
    }

    /// <summary>It runs, its surface is on, and it stands on open ground or a few steps from it.</summary>
    public bool IsOnSurface => IsRunning && NearestPoint(Owner.Position, WalkGrid.Foothold) is not null;

    /// <summary>The length of the way to the destination, or to as near as it can get; 0 with no way.</summary>
    public float RemainingDistance => Surface is { } surface ? route.Update(surface, Owner.Position) : 0;

    private WalkSurface? Surface => World.Navigation.SurfaceFor(AgentType);

    /// <summary>The nearest point of this agent's surface, or null when there is none so near.</summary>
    public Vector3? NearestPoint(Vector3 point, float within) => Surface?.Grid.Nearest(point, within);

    /// <summary>
    /// Where it will stand after so many seconds on its way, if no one else moves it: it speeds up, keeps to its
    /// speed and brakes as it does in play, frame by frame.
    /// </summary>
    public Vector3 Foresee(float seconds)
    {
        if (Surface is not { } surface || IsStopped)
        {
            return Owner.Position;
        }

        var position = Owner.Position;
        var ahead = route.Update(surface, position) - MathF.Max(0, StoppingDistance - Overstep);
        if (ahead <= 0)
        {
            return position;
        }

        var step = World.Clock.Delta > 0 ? World.Clock.Delta : 1f / 60;
        var heading = (route.Next - position).Flat().Direction();
        var (speed, gone) = (MathF.Max(0, Vector3.Dot(Velocity, heading)), 0f);
        for (var time = step; time <= seconds + (step / 2) && gone < ahead; time += step)
        {
            var pace = MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * (ahead - gone)));
            speed = speed.StepTowards(pace, Acceleration * step);
            gone += MathF.Min(speed * step, ahead - gone);
        }

        return route.Along(position, gone);
    }

    internal void Advance(float seconds)
    {
        if (Surface is not { } surface)
        {
            return;
        }

        var position = Owner.Position;
        var ahead = route.Update(surface, position) - MathF.Max(0, StoppingDistance - Overstep);
        var (heading, pace, crowding) = (Vector2.Zero, 0f, Vector2.Zero);
        if (!IsStopped && ahead > 0)
        {
            var leg = (route.Next - position).Flat();
            heading = leg.Direction().OnMap();
            pace = MathF.Min(MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * ahead)), leg.Length() / seconds);
        }

        if (GivesWay)
        {
            heading = World.Navigation.Traffic.Steer(this, heading, ahead, out crowding);
        }

        // A turn sheds the sideways speed at once: skidding wide of a corner would lose the way, again and again.
        if (pace > 0)
        {
            Velocity = heading.OnGround() * MathF.Max(0, Vector2.Dot(Velocity.OnMap(), heading));
        }

        Velocity = Velocity.StepTowards(heading.OnGround() * pace, Acceleration * seconds);
        if (ahead > 0 && Velocity.Length() * seconds > ahead)
        {
            Velocity = Velocity.Direction() * (ahead / seconds);
        }

        Move(surface.Grid, position, (Velocity + (crowding.OnGround() * Elbowing)) * seconds, seconds);
        if (TurnSpeed > 0 && pace > LeastSpeed && Velocity.Length() > LeastSpeed)
        {
            Owner.TurnTowards(Velocity, TurnSpeed * seconds);
        }
    }

    protected override void OnSwitchedOn() => World.Navigation.Agents.Add(this);

    protected override void OnSwitchedOff()
    {
        World.Navigation.Agents.Remove(this);
        route.Clear();
        Velocity = Vector3.Zero;
    }

    private void Move(WalkGrid grid, Vector3 from, Vector3 move, float seconds)
    {
        if (move == Vector3.Zero)
        {
            return;
        }

        if (!grid.IsOpen(from))
        {
            // Knocked off the open ground: straight back to it before anything else.
            var foothold = grid.Nearest(from, WalkGrid.Foothold) ?? from;
            Owner.Position = from.StepTowards(foothold with { Y = from.Y }, Speed * seconds);
            return;
        }

        var (alongX, alongZ) = (move with { Z = 0 }, move with { X = 0 });
        var (longer, shorter) = MathF.Abs(move.X) > MathF.Abs(move.Z) ? (alongX, alongZ) : (alongZ, alongX);
        foreach (var attempt in (ReadOnlySpan<Vector3>)[move, longer, shorter])
        {
            if (grid.Cells.IsClear(from.OnMap(), (from + attempt).OnMap()))
            {
                Owner.Position = from + attempt;
                return;
            }
        }
    }
}
