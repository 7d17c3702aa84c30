namespace Gravenmoor.Game.Enemies;

/// <summary>One of the golem's flying hands.</summary>
public sealed class GolemHand : Component
{
    private const float HoverHeight = 15;
    private const float ShareFollowedPerFrame = 0.1f;
    private const float StowHeight = 40;

    /// <summary>A ring on the ground below, while the hand hunts.</summary>
    public required SceneObject warning;

    /// <summary>Rears the hand back while it hunts, drives it down and lets it rebound when it lands.</summary>
    public required Animator motion;

    /// <summary>Moves one frame's worth towards the air above a point.</summary>
    public void Follow(Vector3 point)
    {
        warning.Active = true;
        motion.Play("Rear");
        Owner.Position = Vector3.Lerp(Owner.Position, point + (Vector3.UnitY * HoverHeight), ShareFollowedPerFrame);
    }

    public Tween DropTo(float height, float seconds)
    {
        warning.Active = false;
        motion.Play("Drop");
        return Owner.TweenValue(Owner.Position.Y, height, seconds, y => Owner.Position = Owner.Position with { Y = y });
    }

    public void Land() => motion.Play("Land");

    /// <summary>Vanishes to wait out of sight, high above a point.</summary>
    public void StowAbove(Vector3 point)
    {
        warning.Active = false;
        motion.Play("Rest");
        Pooled.Show("Prefabs/VFX/Blasts/Dust", Owner.Position.Flat());
        Owner.Position = point + (Vector3.UnitY * StowHeight);
    }
}
