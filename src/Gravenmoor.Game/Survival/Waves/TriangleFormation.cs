namespace Gravenmoor.Game.Survival;

/// <summary>A wedge with its tip towards -z.</summary>
public sealed class TriangleFormation : FormationBase
{
    /// <summary>Rows, and so the square of them in points.</summary>
    [Within(0, 30)]
    public int _unitDepth = 5;
    public bool _hollow;

    /// <summary>How far every other row is shifted sideways.</summary>
    public float _nthOffset;

    public override IEnumerable<Vector3> EvaluatePoints()
    {
        for (var row = 0; row < _unitDepth; row++)
        {
            for (var x = -row; x <= row; x++)
            {
                if (!_hollow || Math.Abs(x) == row || row == _unitDepth - 1)
                {
                    yield return Roughened(new Vector3(x + (row % 2 * _nthOffset), 0, row - (_unitDepth * 0.5f)));
                }
            }
        }
    }
}
