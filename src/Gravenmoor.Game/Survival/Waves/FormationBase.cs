namespace Gravenmoor.Game.Survival;

/// <summary>A pattern of points on the ground, about its object, at which enemies arrive.</summary>
public abstract class FormationBase : Component
{
    /// <summary>How quickly the unevenness changes from place to place; at 0 all points are shifted alike.</summary>
    public float _noise;
    public float Spread = 1;
    /// <summary>Each point may take an enemy; ours have some dozens.</summary>
    [Within(0, 500)]
    public int _amount = 10;

    public int Amount => _amount;

    /// <summary>The points, always the same and in the same order.</summary>
    public abstract IEnumerable<Vector3> EvaluatePoints();

    public Vector3 GetNoise(Vector3 point) => new Vector2(Noise.Gradient(point.OnMap() * _noise)).OnGround();

    protected Vector3 Roughened(Vector3 point) => (point + GetNoise(point)) * Spread;
}
