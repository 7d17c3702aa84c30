namespace Gravenmoor.Engine.Graphics;

/// <summary>A tube along a path of points, each with its radius in W: horns, limbs, branches and rails.</summary>
internal static class TubeShape
{
    /// <param name="path">At least two points.</param>
    /// <param name="sides">Faces round the tube.</param>
    /// <param name="curve">Into how many stretches each leg of the path is rounded.</param>
    public static Shell Tube(List<Vector4> path, int sides, int curve)
    {
        path = [.. Enumerable.Range(0, ((path.Count - 1) * curve) + 1).Select(i => Rounded(path, i / (float)curve))];
        List<ShellCorner[]> rings = [];
        var across = Vector3.Zero;
        for (var i = 0; i < path.Count; i++)
        {
            var (center, radius, along) = (path[i].AsVector3(), MathF.Max(path[i].W, 0), i / (path.Count - 1f));
            var onward = ((At(path, i + 1).AsVector3() - center).Direction()
                + (center - At(path, i - 1).AsVector3()).Direction()).Direction();

            // Each ring starts from the one before, so that the tube doesn't twist.
            across = i > 0 ? across : MathF.Abs(onward.Z) < 0.8f ? Vector3.UnitZ : Vector3.UnitY;
            across = (across - (onward * Vector3.Dot(across, onward))).Direction();
            var aside = Vector3.Cross(onward, across);
            rings.Add(
            [
                .. Enumerable.Range(0, sides)
                    .Select(side => TurnedShapes.OnCircle(TurnedShapes.FullTurn * (side + 0.5f) / sides) * radius)
                    .Select(spoke => new ShellCorner(center + (across * spoke.X) + (aside * spoke.Y), along)),
            ]);
        }

        return new Shell().Solid(rings);
    }

    private static Vector4 At(List<Vector4> path, int i) => path[Math.Clamp(i, 0, path.Count - 1)];

    private static Vector4 Rounded(List<Vector4> path, float position)
    {
        var i = (int)position;
        var (from, to) = (At(path, i), At(path, i + 1));
        return Spline.Between(from, (to - At(path, i - 1)) / 2, to, (At(path, i + 2) - from) / 2, position - i);
    }
}
