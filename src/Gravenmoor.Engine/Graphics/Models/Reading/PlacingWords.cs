namespace Gravenmoor.Engine.Graphics;

/// <summary>Reads the words of a line that place and repeat what it makes.</summary>
internal static class PlacingWords
{
    public static Matrix4x4 Mirror => Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>The line's pose, with what it leaves unsaid taken from another.</summary>
    public static JointPose Pose(Phrase line, JointPose otherwise) => new(
        line.Vector("at", Vector3.UnitY) ?? otherwise.Position,
        line.Vector("turn", Vector3.UnitY) is { } degrees ? Geometry.Turn(degrees) : otherwise.Rotation,
        line.Vector("scale", Vector3.One) ?? otherwise.Scale);

    /// <summary>How many copies <see cref="Copies"/> makes, found without making them.</summary>
    public static double CountOf(Phrase line) =>
        line.Each("row", 4, 4).Aggregate(1d, (count, row) => count * line.Count(row[0], "row", 1))
        * (line.Numbers("around", 1, 2) is { } around ? line.Count(around[0], "around", 1) : 1)
        * (line.Has("mirror") ? 2 : 1);

    /// <summary>One matrix for each copy: posed, set in rows, swung around, then mirrored.</summary>
    public static List<Matrix4x4> Copies(Phrase line, Dice dice)
    {
        List<Matrix4x4> copies = [Pose(line, JointPose.Neutral).Matrix];
        foreach (var row in line.Each("row", 4, 4))
        {
            var step = new Vector3(row.AsSpan(1));
            Repeat(line.Count(row[0], "row", 1), i => Matrix4x4.CreateTranslation(step * i));
        }

        if (line.Numbers("around", 1, 2) is { } around)
        {
            var count = line.Count(around[0], "around", 1);
            var (first, step) = around is [_, var arc]
                ? (-arc / 2, arc / Math.Max(count - 1, 1))
                : (0, TurnedShapes.FullTurn / count);
            Repeat(count, i => Matrix4x4.CreateFromQuaternion(Geometry.YawTurn(first + (step * i))));
        }

        if (line.Has("mirror"))
        {
            Repeat(2, i => i == 0 ? Matrix4x4.Identity : Mirror);
        }

        var vary = line.Number("vary");
        return vary > 0 ? [.. copies.Select(copy => Varied(vary, dice) * copy)] : copies;

        void Repeat(int count, Func<int, Matrix4x4> shift) =>
            copies = [.. Enumerable.Range(0, count).SelectMany(i => copies.Select(copy => copy * shift(i)))];
    }

    private static Matrix4x4 Varied(float amount, Dice dice)
    {
        const float DegreesAtFull = 60;
        var turn = Geometry.Turn(dice.InBall() * amount * DegreesAtFull);
        return new JointPose(Vector3.Zero, turn, new Vector3(1 + dice.Range(-amount, amount))).Matrix;
    }
}
