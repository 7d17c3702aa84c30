/*
 * Renders the game's sound recipes whose path contains a word, writes each as a stereo float WAV
 * file and prints a line of measures for it. Run takes one recipe at a time from synthesis to
 * disk; the same frames go to WriteWave and to Shape, so the printed figures describe just what
 * was written.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Gravenmoor.Engine.Audio.Synthesis;
using Gravenmoor.Game;

namespace Gravenmoor.Tools.Commands;

internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var word = new Argument<string>("WORD") { DefaultValueFactory = _ => "" };
        var command = new Command("sounds", "Writes sounds as WAV files, and prints their measures") { folder, word };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetRequiredValue(word)));
        return command;
    }

    private static void Run(DirectoryInfo folder, string word)
    {
        folder.Create();
        var paths = GameContent.Library.PathsUnder(SoundRecipe.Folder + "/");
        foreach (var path in paths.Where(path => path.Contains(word, StringComparison.OrdinalIgnoreCase)))
        {
            var recipe = GameContent.Library.Load<SoundRecipe>(path);
            var frames = Synthesiser.Render(recipe).ToFrames();
            // Slashes become dashes so that all files land in one folder: 'hits/crit' below the
            // recipe folder is written as 'hits-crit.wav'.
            var name = path[(SoundRecipe.Folder.Length + 1)..].Replace('/', '-');
            WriteWave(Path.Combine(folder.FullName, name + ".wav"), frames);
            Console.WriteLine($"{name,-26} {recipe.Seconds,5:0.00} s  peak {Loudness.Peak(frames):0.00}  "
                + $"{Loudness.Of(recipe, frames):0.0} dB for {recipe.Level,-5}  {Shape(recipe, frames)}");
        }
    }

    /// <summary>The crest factor and what would be heard amiss: clipping, a lean to one side, a click at the end.</summary>
    private static string Shape(SoundRecipe recipe, Vector2[] frames)
    {
        const float Clipped = 0.99f;
        const float Lean = 0.01f;
        const float Jump = 0.02f;

        var peak = Loudness.Peak(frames);
        var average = frames.Aggregate(Vector2.Zero, (sum, frame) => sum + frame) / frames.Length;
        // Half the squared length of a frame is the mean of its two channels' squares, so this is
        // the power averaged over both.
        var power = frames.Average(frame => frame.LengthSquared() / 2);
        // Music is held against its own first frame, because it loops and the seam must join up;
        // other sounds must end near silence.
        var end = Vector2.Distance(frames[^1], recipe.Music ? frames[0] : Vector2.Zero);
        var faults = new[]
        {
            (peak >= Clipped, "clipped"),
            (MathF.Max(MathF.Abs(average.X), MathF.Abs(average.Y)) > Lean, "offset"),
            (end > Jump, recipe.Music ? "seam clicks" : "cut off"),
        };
        // The ratio of peak to root mean square, in decibels. A sine with peak 1 has power 0.5,
        // which gives 20 * log10(1.414), or about 3 dB.
        var crest = 20 * MathF.Log10(peak / MathF.Sqrt(power));
        return $"crest {crest:0} dB  " + string.Join(' ', faults.Where(fault => fault.Item1).Select(fault => fault.Item2));
    }

    private static void WriteWave(string file, Vector2[] frames)
    {
        // The RIFF size leaves out its own first 8 bytes: 4 for 'WAVE', 26 for the format chunk,
        // 12 for the fact chunk and 8 for the data chunk's header make 50. It must change with any
        // chunk below.
        const int HeaderBytes = 50;
        const int FormatBytes = 18;
        const int FactBytes = 4;
        // The format tag for IEEE float samples. These constants are shorts because BinaryWriter
        // picks the field's width from the type; as an int, each would take 4 bytes and shift all
        // that follows.
        const short FloatFormat = 3;
        const short Channels = 2;
        const short FrameBytes = Channels * sizeof(float);
        const short SampleBits = 8 * sizeof(float);

        // A Vector2 is two floats in a row, so the frames already have the interleaved layout of
        // stereo data. The bytes are in the machine's own order, and WAV wants little-endian.
        var data = MemoryMarshal.AsBytes(frames.AsSpan());
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(FloatFormat);
        writer.Write(Channels);
        writer.Write(Samples.Rate);
        writer.Write(Samples.Rate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write(SampleBits);
        // The size of the format chunk's extension, which is empty. These 2 bytes bring the usual
        // 16 up to 18.
        writer.Write((short)0);
        writer.Write("fact"u8);
        writer.Write(FactBytes);
        // The fact chunk holds samples per channel, which is the number of frames, not of floats.
        writer.Write(frames.Length);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
