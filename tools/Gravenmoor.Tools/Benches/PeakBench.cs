using System.Diagnostics;
using Gravenmoor.Desktop.Sound;
using Gravenmoor.Game.Hub;
using Gravenmoor.Tools.Driving;
using Gravenmoor.Tools.Playthrough;

namespace Gravenmoor.Tools.Benches;

/// <summary>
/// The most memory that the process holds while a whole survival run, from the camp and back, is played with the real
/// renderer and sound output. Only one frame a second is drawn, so that the ten minutes pass in about one.
/// </summary>
public sealed class PeakBench : IBench
{
    private const int PowerLevel = 23;
    private const double Megabyte = 1024 * 1024;

    public string Name => "peak";

    /// <summary>It measures memory, not time, and a process has one peak.</summary>
    public bool IsRehearsed => false;

    public void Run(Meter meter)
    {
        // A process that has run other benches has its peak behind it.
        if (Environment.GetCommandLineArgs() is [var tools, .., var word] && word != Name)
        {
            using var alone = Process.Start("dotnet", [tools, "bench", Name]);
            alone.WaitForExit();
            if (alone.ExitCode != 0)
            {
                throw new PlaytestException("The run in a process of its own failed.");
            }

            return;
        }

        using var play = Playtest.Game(1, save =>
            save.WithBuiltCamp(stages: 3).WithLevel(Stat.WeaponPower, PowerLevel).gates[InteractSMNPC.Stage].best = 1);
        using var sound = new SoundOutput(play.World);
        var nextPicture = 0.0;
        play.Stepped += () =>
        {
            if (play.World.Clock.RealTime >= nextPicture)
            {
                nextPicture++;
                meter.Draw(play);
            }
        };
        var result = SurvivalPlayer.Play(play, stage: 0);
        meter.Report("peak_run_seconds", result.Seconds);
        meter.Report("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }
}
