using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Tests.Game.Enemies;

/// <summary>Something on the screen that says "not here": a red mark, or a shot in flight.</summary>
/// <param name="Reach">How far from the line between its ends the hunter's middle is in danger.</param>
internal readonly record struct Threat(
    Component Source, Vector3 From, Vector3 To, float Reach, Vector3 Velocity = default)
{
    private const float HunterRadius = 0.5f;

    public bool IsShot => Source is Bullet_Enemy;

    /// <summary>All but the traps on the way to the arena.</summary>
    public static List<Threat> AllIn(World world)
    {
        List<Threat> threats = [];
        foreach (var visual in world.Picture.Showing)
        {
            if (visual is (GroundMark or LineVisual) and { Material.Color: { R: > 0.9f, G: < 0.25f } }
                && visual.Owner.FindAbove<Trap>() is null)
            {
                threats.Add(Of(visual));
            }
        }

        threats.AddRange(world.Scenes.All<Bullet_Enemy>().Where(shot => shot.IsRunning).Select(Of));
        return threats;
    }

    /// <summary>How far a point will lie outside it in so many seconds; negative inside.</summary>
    public float Clearance(Vector3 point, float seconds = 0)
    {
        var (offset, line) = (point.Flat() - From - (Velocity * seconds), To - From);
        var share = line == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(offset, line) / line.LengthSquared(), 0, 1);
        return (offset - (line * share)).Length() - Reach;
    }

    private static Threat Of(Bullet_Enemy shot)
    {
        var (place, radius) = (shot.Owner.Position.Flat(), shot.Owner.Get<SphereShape>().Radius);
        return new Threat(shot, place, place, radius + HunterRadius, shot.Owner.Forward * shot.speed);
    }

    private static Threat Of(Visual visual)
    {
        var (place, scale) = (visual.Owner.Position.Flat(), visual.Owner.WorldScale.X);
        var ahead = visual.Owner.Forward.Flat();
        return visual switch
        {
            LineVisual line =>
                new(line, line.Points[0].Flat(), line.Points[^1].Flat(), (line.Width / 2) + HunterRadius),
            GroundMark { Shape: MarkShape.Lane, Size: var size } =>
                new(visual, place, place + (ahead * size.Y * scale), (size.X * scale / 2) + HunterRadius),
            _ => new(visual, place, place, ((GroundMark)visual).Radius * scale),
        };
    }
}
