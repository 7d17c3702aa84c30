namespace Gravenmoor.Engine.Audio.Synthesis;

/// <summary>A frequency that glides through a list of values, evenly spaced in time and moving evenly by ear.</summary>
public sealed class Sweep : IAuthored<Sweep>
{
    private readonly float[] octaves;

    private Sweep(float[] values) => octaves = Array.ConvertAll(values, MathF.Log2);

    public static Sweep One { get; } = new([1]);

    public static Sweep Read(Node node, Binder binder)
    {
        var values = binder.Read<float[]>(node);
        return values.Length > 0 && Array.TrueForAll(values, value => value > 0)
            ? new Sweep(values)
            : throw new ContentException(node.Place, "expected one or more numbers above 0");
    }

    /// <summary>The value at a share of the way; from 1 on it stays at the last.</summary>
    public float At(float progress)
    {
        var place = MathF.Min(progress, 1) * (octaves.Length - 1);
        var index = (int)place;
        return float.Exp2(float.Lerp(octaves[index], octaves[Math.Min(index + 1, octaves.Length - 1)], place - index));
    }
}
