namespace Gravenmoor.Game.Survival;

/// <summary>Rings or spirals.</summary>
public sealed class RadialFormation : FormationBase
{
    public float _radius = 1;
    public float _radiusGrowthMultiplier;
    public float _rotations = 1;
    /// <summary>The points are shared out among the rings, so there is at least one.</summary>
    [Within(1, 20)]
    public int _rings = 1;
    public float _ringOffset = 1;

    /// <summary>Radians by which every other ring is turned.</summary>
    public float _nthOffset;

    public override IEnumerable<Vector3> EvaluatePoints()
    {
        var perRing = _amount / _rings;
        for (var ring = 0; ring < _rings; ring++)
        {
            for (var i = 0; i < perRing; i++)
            {
                var (sin, cos) = MathF.SinCos((i * MathF.Tau * _rotations / perRing) + (ring % 2 * _nthOffset));
                var radius = _radius + (ring * _ringOffset) + (_radiusGrowthMultiplier * i);
                yield return Roughened(new Vector3(cos, 0, sin) * radius);
            }
        }
    }
}
