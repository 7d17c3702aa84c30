using Gravenmoor.Desktop.Rendering;
using Gravenmoor.Desktop.Sound;
using Raylib_cs;

namespace Gravenmoor.Desktop.Hosting;

/// <summary>Plays a world in the open window until the player closes it, or the world is over.</summary>
public sealed class GameLoop(World world, TimeProvider clock, Func<bool>? isOver = null)
{
    private const int IdleMilliseconds = 1;
    private const int PausedMilliseconds = 50;

    private readonly FramePacer pacer = new();
    private bool closing;
    private bool hasShownPicture;

    /// <summary>The last frame played before the world was paused.</summary>
    private long restedAfter;

    private bool hasWoken;

    private PauseWatch Pause => field ??= new PauseWatch(SetPaused, clock);

    public void Run()
    {
        using var sound = new SoundOutput(world);
        using var painter = new Painter();
        var last = clock.GetTimestamp();
        while (!closing)
        {
            var now = clock.GetTimestamp();
            Pause.Look(Raylib.IsWindowMinimized());
            sound.Paused = Pause.IsPaused;
            pacer.Add(Pause.IsPaused ? TimeSpan.Zero : clock.GetElapsedTime(last, now));
            last = now;
            if (PlayDueFrames())
            {
                Raylib.BeginDrawing();
                painter.Paint(world);
                Poll();
                Raylib.SwapScreenBuffer();
                NoteFirstPicture();
            }
            else
            {
                Thread.Sleep(Pause.IsPaused ? PausedMilliseconds : IdleMilliseconds);
            }

            Poll();
        }

        world.Quit();
    }

    /// <summary>
    /// Says in the log at which frame a rest began and ended, which must be the same, and when play goes on.
    /// </summary>
    private void SetPaused(bool paused)
    {
        world.SetPaused(paused);
        if (paused)
        {
            restedAfter = world.Clock.Frame;
            world.Log.Information("Resting after frame {Frame}", restedAfter);
        }
        else
        {
            hasWoken = true;
            world.Log.Information(
                "Rested from frame {Rested} to frame {Frame}", restedAfter, world.Clock.Frame);
        }
    }

    private void NoteFirstPicture()
    {
        if (!hasShownPicture)
        {
            hasShownPicture = true;
            world.Log.Information("First picture shown");
        }
    }

    private bool PlayDueFrames()
    {
        var played = false;
        while (!Pause.IsPaused && pacer.TakeFrame(world.Clock.TargetFrameRate))
        {
            world.Step();
            if (hasWoken)
            {
                hasWoken = false;
                world.Log.Information("Playing on with frame {Frame}", world.Clock.Frame);
            }

            Poll();
            played = true;
        }

        return played;
    }

    /// <summary>A click that begins and ends between two polls is lost, so the loop polls wherever it can.</summary>
    private void Poll()
    {
        Raylib.PollInputEvents();
        InputReader.Read(world);
        CallbackFaults.LogTo(world.Log);
        closing |= Raylib.WindowShouldClose() || isOver?.Invoke() == true;
    }
}
