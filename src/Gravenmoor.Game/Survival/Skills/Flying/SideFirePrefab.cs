/*
 * Moves its object along a quadratic curve from where it stands at Launch to the end point, then
 * destroys it.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>A fireball on its arc.</summary>
public sealed class SideFirePrefab : SkillPiece
{
    protected override float Damage => Attack;

    public static Vector3 CalculateQuadraticBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    /// <param name="speed">Flights per second.</param>
    public void Launch(Vector3 controlPoint, Vector3 endPoint, float speed)
    {
        // Read once before the tween, since Place overwrites the position that the curve starts
        // from.
        var startPoint = Owner.Position;
        // The duration is the inverse of speed, so a speed of 2 lands in half a second.
        Owner.TweenValue(0, 1, 1 / speed, Place).Eased(Ease.Linear).Then(Owner.Destroy);

        void Place(float t) => Owner.Position = CalculateQuadraticBezierPoint(t, startPoint, controlPoint, endPoint);
    }
}
