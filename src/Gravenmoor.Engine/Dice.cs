namespace Gravenmoor.Engine;

/// <summary>A seeded generator (SplitMix64) that gives the same numbers on every machine and runtime.</summary>
public sealed class Dice(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + ((max - min) * Fraction());

    /// <summary>A whole number from min up to, but not including, max; min when there is none.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (ulong)((long)max - min));

    public bool Chance(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point on the circle of radius 1.</summary>
    public Vector2 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin);
    }

    /// <summary>A point of the disc of radius 1, evenly spread over its area.</summary>
    public Vector2 InDisc() => OnCircle() * MathF.Sqrt(Fraction());

    /// <summary>A point of the ball of radius 1, evenly spread over its volume.</summary>
    public Vector3 InBall()
    {
        var height = Range(-1f, 1f);
        var ring = OnCircle() * MathF.Sqrt(1 - (height * height));
        return new Vector3(ring.X, height, ring.Y) * MathF.Cbrt(Fraction());
    }

    public void Shuffle<T>(IList<T> items)
    {
        for (var count = items.Count; count > 1; count--)
        {
            var other = Range(0, count);
            (items[other], items[count - 1]) = (items[count - 1], items[other]);
        }
    }

    /// <summary>A generator of its own, for work whose number of draws must not disturb this one.</summary>
    public Dice Fork() => new((long)Next());

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
