using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Benches;

/// <summary>The managed memory that fifty trips between the camp and a stage hold on to, beyond what five do.</summary>
public sealed class GrowthBench : IBench
{
    private const int FirstTrips = 5;
    private const int Trips = 50;
    private const float StaySeconds = 3;
    private const double Megabyte = 1024 * 1024;

    public string Name => "growth";

    /// <summary>It measures memory, not time.</summary>
    public bool IsRehearsed => false;

    public void Run(Meter meter)
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(stages: 6));
        var early = HeldAfter(FirstTrips);
        meter.Report("growth_mb", HeldAfter(Trips - FirstTrips) - early);

        double HeldAfter(int trips)
        {
            for (var i = 0; i < trips; i++)
            {
                Stay(SceneIndex.Combat);
                Stay(SceneIndex.Hub);
            }

            return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        }

        void Stay(int scene)
        {
            CampBench.Enter(play, meter, scene);
            play.Wait(StaySeconds);
        }
    }
}
