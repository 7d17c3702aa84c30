using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gravenmoor.Desktop.Hosting;
using Gravenmoor.Engine.Audio.Mixing;
using Gravenmoor.Engine.Audio.Synthesis;
using Raylib_cs;

namespace Gravenmoor.Desktop.Sound;

/// <summary>
/// Lets the player hear a world. A thread of its own opens the device and synthesises the sounds ahead of need, so the
/// game never waits for either. With no device it does nothing. There can be one at a time.
/// </summary>
public sealed class SoundOutput : IDisposable
{
    private const uint BitsPerSample = 32;
    private const uint Channels = 2;

    /// <summary>A sound server that hangs must not keep the game from closing.</summary>
    private static readonly TimeSpan LongestClosing = TimeSpan.FromSeconds(1);

    // The device's callback carries no argument of ours.
    private static volatile SoundOutput? open;

    private readonly World world;
    private readonly SoundBank bank = new();
    private readonly Mixer mixer;
    private readonly Thread keeper;
    private readonly ManualResetEventSlim closing = new();
    private volatile bool noDevice;
    private volatile bool hasFailed;

    public SoundOutput(World world)
    {
        this.world = world;
        mixer = new Mixer(bank);
        world.Audio.Requested += Play;
        keeper = new Thread(KeepDevice) { Name = "Sound", IsBackground = true };
        keeper.Start();
    }

    /// <summary>Holds all sound where it is, for as long as the game is in the background.</summary>
    public bool Paused { get; set; }

    public void Dispose()
    {
        world.Audio.Requested -= Play;
        closing.Set();
        keeper.Join(LongestClosing);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Feed(void* buffer, uint frames)
    {
        var block = new Span<Vector2>(buffer, (int)frames);
        if (open is not { Paused: false, hasFailed: false } output)
        {
            block.Clear();
            return;
        }

        try
        {
            output.mixer.Fill(block);
        }
        catch (Exception fault)
        {
            // A mixer that failed once may fail on every block; the game plays on in silence.
            output.hasFailed = true;
            block.Clear();
            CallbackFaults.Note("sound device's listener", fault);
        }
    }

    private void Play(SoundRequest request)
    {
        if (!noDevice)
        {
            mixer.Play(request);
        }
    }

    private unsafe void KeepDevice()
    {
        DriverChatter.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            noDevice = true;
            world.Log.Information("No sound device; playing silently");
            return;
        }

        open = this;
        var stream = Raylib.LoadAudioStream(Samples.Rate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Feed);
        Raylib.PlayAudioStream(stream);

        PrepareAll();
        bank.Tidy();
        closing.Wait();

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        open = null;
    }

    private void PrepareAll()
    {
        foreach (var path in world.Content.PathsUnder(SoundRecipe.Folder + "/").TakeWhile(_ => !closing.IsSet))
        {
            try
            {
                bank.Prepare(world.Content.Load<SoundRecipe>(path));
            }
            catch (ContentException fault)
            {
                world.Log.Error(fault, "The sound {Path} is faulty", path);
            }
            catch (IOException fault)
            {
                // Reading a recipe may find the machine short of files or memory; that sound is then silent.
                world.Log.Error(fault, "The sound {Path} can't be read", path);
            }
        }
    }
}
