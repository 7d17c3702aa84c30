namespace Gravenmoor.Engine.Audio.Synthesis;

/// <summary>A room: eight delay lines of unrelated lengths that feed each other and lose treble as they go.</summary>
internal static class Reverberation
{
    private const float TrebleKept = 0.55f;
    private const float LowestHertz = 180;
    private const float DecibelsToSilence = -60;
    private const float LineGain = 0.35f;

    private static ReadOnlySpan<int> Lengths => [743, 1031, 1277, 1543, 1801, 2111, 2459, 2887];

    public static void Apply(Span<Vector2> frames, float amount, float seconds)
    {
        var lengths = Lengths.ToArray();
        var lines = Array.ConvertAll(lengths, length => new float[length]);
        var kept = Array.ConvertAll(
            lengths, length => Samples.Amplitude(DecibelsToSilence * length / (seconds * Samples.Rate)));
        var heard = new float[lines.Length];
        var cursors = new int[lines.Length];

        // Bass in a room is only mud.
        var entrance = new Filter();
        entrance.Tune(LowestHertz);

        foreach (ref var frame in frames)
        {
            var input = entrance.Pass((frame.X + frame.Y) / 2).High;
            var sum = 0f;
            for (var i = 0; i < lines.Length; i++)
            {
                heard[i] = Samples.Flushed(heard[i] + (((lines[i][cursors[i]] * kept[i]) - heard[i]) * TrebleKept));
                sum += heard[i];
            }

            // Taking this from every line scatters each one into all others, and adds no energy.
            var scattered = sum * 2 / lines.Length;
            for (var i = 0; i < lines.Length; i++)
            {
                lines[i][cursors[i]] = heard[(i + 1) % lines.Length] - scattered + (i % 3 == 0 ? -input : input);
                cursors[i] = cursors[i] + 1 == lengths[i] ? 0 : cursors[i] + 1;
            }

            var left = heard[0] - heard[2] + heard[5] - heard[7];
            var right = heard[1] - heard[3] + heard[4] - heard[6];
            frame += new Vector2(left, right) * (amount * LineGain);
        }
    }
}
