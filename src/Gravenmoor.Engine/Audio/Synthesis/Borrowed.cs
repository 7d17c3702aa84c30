using System.Buffers;

namespace Gravenmoor.Engine.Audio.Synthesis;

/// <summary>
/// Samples in an array lent by the shared pool, and given back when disposed. Sounds run to megabytes that are wanted
/// for a moment only, and the collector would let them pile up while all sounds are made at the start.
/// </summary>
internal readonly struct Borrowed<T> : IDisposable
    where T : struct
{
    private readonly T[] array;
    private readonly int length;

    private Borrowed(int length) => (array, this.length) = (ArrayPool<T>.Shared.Rent(length), length);

    public Span<T> Span => array.AsSpan(0, length);

    /// <summary>So many samples, all zero.</summary>
    public static Borrowed<T> Cleared(int length)
    {
        var borrowed = new Borrowed<T>(length);
        borrowed.Span.Clear();
        return borrowed;
    }

    /// <summary>A copy of some samples.</summary>
    public static Borrowed<T> Copy(ReadOnlySpan<T> samples)
    {
        var borrowed = new Borrowed<T>(samples.Length);
        samples.CopyTo(borrowed.Span);
        return borrowed;
    }

    public void Dispose() => ArrayPool<T>.Shared.Return(array);
}
