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
    private readonly PauseWatch pause = new(world.SetPaused, clock);
    private bool closing;
    private bool hasShownPicture;

    public void Run()
    {
        using var sound = new SoundOutput(world);
        using var painter = new Painter();
        var last = clock.GetTimestamp();
        while (!closing)
        {
            var now = clock.GetTimestamp();
            pause.Look(Raylib.IsWindowMinimized());
            sound.Paused = pause.IsPaused;
            pacer.Add(pause.IsPaused ? TimeSpan.Zero : clock.GetElapsedTime(last, now));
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
                Thread.Sleep(pause.IsPaused ? PausedMilliseconds : IdleMilliseconds);
            }

            Poll();
        }

        world.Quit();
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
        while (!pause.IsPaused && pacer.TakeFrame(world.Clock.TargetFrameRate))
        {
            world.Step();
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
