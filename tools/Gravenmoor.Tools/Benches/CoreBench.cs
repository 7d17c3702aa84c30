using System.Diagnostics;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Benches;

/// <summary>Saving and starting, with the real services on a scratch folder.</summary>
public sealed class CoreBench : IBench
{
    private const int Stages = 12;
    private const int Starts = 4;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public string Name => "core";

    /// <summary>A save is timed two thousand times over, and a start is another process's.</summary>
    public bool IsRehearsed => false;

    public void Run(Meter meter)
    {
        var scratch = Directory.CreateTempSubdirectory("gravenmoor");
        try
        {
            meter.Report("save_ms", TimeSaving(meter, Path.Combine(scratch.FullName, "save")));
            meter.Report("start_ms", TimeStarting(meter, scratch.FullName));
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static double TimeSaving(Meter meter, string folder)
    {
        using var world = GameStart.InFolder(folder, seed: 1, TimeProvider.System);
        var save = MainData.Instance.PastTutorials().WithStagesCleared(Stages).WithCurrency(Tag.R_Opal, 40)
            .WithLevel(Stat.WeaponPower, 50).WithWeapons(Weapon.Sword);
        save.dailyMissionTask.GrowTo(Stages);
        save.ticketRewards.GrowTo(Stages);
        save.bases.GrowTo(Stages);
        save.basezone.GrowTo(Stages);
        save.gatezone.GrowTo(Stages);
        save.listMapSM.GrowTo(Stages / 2);
        return meter.Time(save.Save, times: 2000, between: () => save.currencies[Tag.Silver].amount += 1.5f);
    }

    /// <summary>
    /// From asking for the process to its log's word of the first picture, each time on an empty folder. The game is
    /// the one that ./play.sh runs, compiled ahead of time, which ./dev.sh publishes before it benches.
    /// </summary>
    private static double TimeStarting(Meter meter, string scratch)
    {
        var program = PublishedGame;
        if (!File.Exists(program))
        {
            throw new PlaytestException($"There is no published game at {program}; ./dev.sh bench publishes it.");
        }

        var count = 0;
        Process? game = null;
        try
        {
            return meter.Time(Start, Starts, between: Stop);
        }
        finally
        {
            Stop();
        }

        void Start()
        {
            var folder = Path.Combine(scratch, $"start{count++}");
            game = Process.Start("dotnet", [program, "--data", folder]);
            if (!SpinWait.SpinUntil(() => HasShownPicture(Path.Combine(folder, "game.log")), Patience))
            {
                throw new PlaytestException("The game showed no picture.");
            }
        }

        void Stop()
        {
            game?.Kill();
            game?.WaitForExit();
        }
    }

    /// <summary>Where ./play.sh puts the game.</summary>
    private static string PublishedGame => Path.GetFullPath(
        Path.Combine(FolderSource.Locate(), "..", "src", "Gravenmoor.Desktop", "bin", "play", "Gravenmoor.Desktop.dll"));

    private static bool HasShownPicture(string log)
    {
        if (!File.Exists(log))
        {
            return false;
        }

        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains("First picture shown", StringComparison.Ordinal);
    }
}
