using System.Buffers;

namespace Gravenmoor.Engine.Audio.Synthesis;

/// <summary>Samples in an array lent by a pool, and given back when disposed.</summary>
internal readonly struct Borrowed<T> : IDisposable
    where T : struct
{
    private readonly ArrayPool<T> pool;
    private readonly T[] array;
    private readonly int length;

    private Borrowed(ArrayPool<T> pool, int length) => (this.pool, array, this.length) = (pool, pool.Rent(length), length);

    public Span<T> Span => array.AsSpan(0, length);

    /// <summary>So many samples, all zero.</summary>
    public static Borrowed<T> Cleared(ArrayPool<T> pool, int length)
    {
        var borrowed = new Borrowed<T>(pool, length);
        borrowed.Span.Clear();
        return borrowed;
    }

    /// <summary>A copy of some samples.</summary>
    public static Borrowed<T> Copy(ArrayPool<T> pool, ReadOnlySpan<T> samples)
    {
        var borrowed = new Borrowed<T>(pool, samples.Length);
        samples.CopyTo(borrowed.Span);
        return borrowed;
    }

    public void Dispose() => pool.Return(array);
}
