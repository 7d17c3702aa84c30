namespace Gravenmoor.Engine.Audio.Synthesis;

/// <summary>A burst that circles in a loop one period long, and grows duller on every round.</summary>
internal sealed class PluckedString
{
    private const float LowestHertz = 20;
    private const float PluckedAt = 0.2f;
    private const float Roughness = 0.35f;

    private readonly float[] loop;
    private readonly float tuning;
    private int index;
    private float lastRead;
    private float lastDulled;
    private float lastTuned;

    public PluckedString(float hertz, Dice dice)
    {
        // Dulling delays by half a sample, and an all-pass stage makes up the fraction that keeps high notes in tune.
        var period = (Samples.Rate / Math.Clamp(hertz, LowestHertz, Samples.Rate / 4f)) - 0.5f;
        loop = new float[(int)(period - 0.1f)];
        var fraction = period - loop.Length;
        tuning = (1 - fraction) / (1 + fraction);

        for (var i = 0; i < loop.Length; i++)
        {
            var along = (float)i / loop.Length;
            var pulled = MathF.Min(along / PluckedAt, (1 - along) / (1 - PluckedAt));
            loop[i] = (2 * pulled) - 1 + dice.Range(-Roughness, Roughness);
        }

        var offset = loop.Average();
        loop = Array.ConvertAll(loop, sample => sample - offset);
    }

    public float Next()
    {
        var read = loop[index];
        var dulled = (read + lastRead) / 2;
        lastTuned = (tuning * (dulled - lastTuned)) + lastDulled;
        (lastRead, lastDulled) = (read, dulled);
        loop[index] = lastTuned;
        index = (index + 1) % loop.Length;
        return read;
    }
}
