namespace Gravenmoor.Tests.Game.Enemies;

/// <summary>
/// A player who knows only what the screen shows, and knows it late. He stands until he notices a threat or the boss
/// comes close, and then takes the run that keeps him clearest of all that he has seen.
/// </summary>
internal sealed class Dodger(BossFight fight)
{
    private const int ReactionFrames = 18;
    private const float ReactionSeconds = ReactionFrames / 60f;
    private const int FramesPerChoice = 3;
    private const int Headings = 16;
    private const float RunSpeed = 7;
    private const float Foresight = 0.9f;
    private const float Stride = 0.05f;
    private const float Margin = 0.4f;
    private const float Berth = 8;
    private const float OpenGround = 8;
    private const float Walls = 11.5f;

    // How much he minds each thing.
    private const float ShotCost = 150;
    private const float MarkCost = 10;
    private const float WallCost = 20;
    private const float EdgeCost = 0.4f;
    private const float HaltCost = 6;
    private const float TrailCost = 80;
    private const float TurnCost = 0.5f;
    private const float BossCost = 0.5f;

    private static readonly float[] RunLengths = [0.15f, 0.3f, 0.5f, Foresight];

    private readonly Queue<List<Threat>> sights = new();
    private List<Threat> seen = [];
    private Vector3 heading;
    private Vector3 lane;
    private int frame;
    private int huntedUntil;

    public void Step(List<Threat> onScreen)
    {
        sights.Enqueue(onScreen);
        if (sights.Count > ReactionFrames)
        {
            Notice(sights.Dequeue());
        }

        if (++frame % FramesPerChoice == 0)
        {
            heading = Runs().MinBy(run => Cost(run.Way, run.Seconds)).Way;
            fight.Play.Push(heading.OnMap());
        }
    }

    private static IEnumerable<(Vector3 Way, float Seconds)> Runs() => Enumerable.Range(0, Headings)
        .SelectMany(i => RunLengths, (i, seconds) => (Vector3.UnitZ.Turned(360f * i / Headings), seconds))
        .Prepend((Vector3.Zero, 0));

    /// <summary>A mark that follows him tells him to keep running.</summary>
    private void Notice(List<Threat> sight)
    {
        foreach (var mark in sight.Where(now => !now.IsShot && seen.Exists(was => Creeps(was, now))).Take(1))
        {
            huntedUntil = frame + (2 * ReactionFrames);
            lane = (mark.To - mark.From).Direction();
        }

        seen = sight;
    }

    private static bool Creeps(Threat was, Threat now) =>
        was.Source == now.Source && Vector3.Distance(was.To, now.To) is > 0.01f and < 1;

    private float Cost(Vector3 way, float seconds)
    {
        var (start, middle) = (Duel.Hunter.Owner.Position, fight.Boss.ArenaCenter);
        var cost = TurnCost * ((way - heading).Length() + seconds);
        var isHunted = frame < huntedUntil;
        if (isHunted)
        {
            // What trails him catches up when he doubles back, and a lane is shaken off only by running across it.
            cost += TrailCost * (MathF.Max(0, -Vector3.Dot(way, heading)) + MathF.Pow(Vector3.Dot(way, lane), 2));
        }

        for (var time = Stride; time <= Foresight; time += Stride)
        {
            var place = start + (way * RunSpeed * MathF.Min(time, seconds));
            var offset = Vector3.Abs(place - middle);
            var here = WallCost * MathF.Max(0, MathF.Max(offset.X, offset.Z) - Walls);
            here += EdgeCost * MathF.Max(0, offset.Length() - OpenGround);
            here += BossCost * MathF.Max(0, Berth - Vector3.Distance(place, fight.Boss.Owner.Position));
            here += isHunted && time > seconds ? HaltCost : 0;
            foreach (var threat in seen)
            {
                var depth = MathF.Max(0, Margin - threat.Clearance(place, time + ReactionSeconds));
                here += depth * (threat.IsShot ? ShotCost : MarkCost);
            }

            cost += here;
        }

        return cost;
    }
}
