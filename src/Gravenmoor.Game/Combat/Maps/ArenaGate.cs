namespace Gravenmoor.Game.Combat;

/// <summary>
/// Fits the arena's gate to the mouth of the trail that it shuts, whatever its width: a post stands in the wall on
/// each side, and the witch-fire burns from one to the other, so that it reads as a barrier and never ends in the air.
/// </summary>
public sealed class ArenaGate : Component
{
    /// <summary>Half the line that closes the arena; with no wall nearer, the gate is as wide as that.</summary>
    private const float Farthest = 14;

    /// <summary>Walls are sought at the height of a walker's waist, over the litter.</summary>
    private const float Waist = 1;

    /// <summary>How far into the wall a post stands, so that its inner face is the wall's.</summary>
    private const float PostDepth = 0.5f;

    private readonly List<RayHit> hits = [];

    /// <summary>The posts that stand at the ends of the fire.</summary>
    public required SceneObject leftPost;

    public required SceneObject rightPost;

    /// <summary>The fire, in pieces a unit long, spread evenly between the posts; those not needed stay out.</summary>
    public required SceneObject flames;

    /// <summary>From the line's middle to its ends where they meet the walls, along its own x.</summary>
    public (float Left, float Right) Ends { get; private set; }

    protected override void OnFirstFrame()
    {
        Ends = (-Reach(-Owner.Right), Reach(Owner.Right));
        leftPost.LocalPosition = Vector3.UnitX * (Ends.Left - PostDepth);
        rightPost.LocalPosition = Vector3.UnitX * (Ends.Right + PostDepth);

        var pieces = flames.Children;
        var width = Ends.Right - Ends.Left;
        var used = Math.Clamp((int)MathF.Ceiling(width), 1, pieces.Count);
        for (var i = 0; i < pieces.Count; i++)
        {
            pieces[i].Active = i < used;
            pieces[i].LocalPosition = Vector3.UnitX * (Ends.Left + (width * (i + 0.5f) / used));
        }
    }

    /// <summary>How far the way is open from the line's middle, along a direction.</summary>
    private float Reach(Vector3 way)
    {
        var from = Owner.Position + (Vector3.UnitY * Waist);
        World.Physics.CastRay(from, way, Farthest, World.Physics.Only(Tag.Env), hits);
        foreach (var hit in hits)
        {
            if (!hit.Shape.IsTrigger && hit.Distance > 0)
            {
                return hit.Distance;
            }
        }

        return Farthest;
    }
}
