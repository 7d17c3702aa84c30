namespace Gravenmoor.Engine.Landscape;

/// <summary>
/// What drifts in the air of a place: fireflies, snow, embers, spores. They need no state but the time.
/// </summary>
public sealed class Motes
{
    /// <summary>
    /// They fill a box of this size, which is repeated without end and shown around the middle of the view.
    /// </summary>
    private static readonly Vector3 Room = new(30, 7, 46);

    public required Color Color { get; init; }

    [Within(0, 1000)]
    public int Count { get; init; } = 40;

    public float Size { get; init; } = 0.25f;

    /// <summary>In units a second.</summary>
    public Vector3 Drift { get; init; } = new(0.2f, 0.15f, 0);

    public SoftShape Shape { get; init; } = SoftShape.Glow;

    /// <summary>They shine and twinkle; else they are plain specks.</summary>
    public bool Shine { get; init; } = true;

    internal void Draw(DrawList list, float time)
    {
        const float FadesPerHeight = 5;
        var corner = list.View.Focus.Flat() - (Room.Flat() / 2);
        for (var i = 0; i < Count; i++)
        {
            var home = new Vector3(Noise.At(i, 0, Count), Noise.At(i, 1, Count), Noise.At(i, 2, Count));
            var beat = (time * (0.6f + home.X)) + i;
            var wander = new Vector3(MathF.Sin(beat), 0, MathF.Cos(beat * 0.7f)) * 0.6f;
            var share = home + (((Drift * time) + wander - corner) / Room);
            share -= Vector3.Round(share, MidpointRounding.ToNegativeInfinity);
            var fade = MathF.Min(MathF.Min(share.Y, 1 - share.Y) * FadesPerHeight, 1);
            var twinkle = Shine ? 0.6f + (0.4f * MathF.Sin(beat * 2.3f)) : 1;
            var color = Color with { A = Color.A * fade * twinkle };
            var size = Size * float.Lerp(0.6f, 1.4f, home.Z);
            list.Air.Facing(corner + (share * Room), size, color, Shape, Shine ? 1 : 0, beat);
        }
    }
}
