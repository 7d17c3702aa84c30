/*
 * Strews randomly turned boxes over a strip 40 wide and 400 long, then times two things apart:
 * surveying the strip, and searching the surveyed grid from the origin to the far end.
 */
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Benches;

/// <summary>Surveying a long map that is full of walls, and finding a way from one end of it to the other.</summary>
public sealed class PathBench : IBench
{
    private const int Walls = 500;
    private const float Width = 40;
    private const float Length = 400;
    private const float Radius = 0.6f;
    private const int Goes = 40;

    public string Name => "path";

    public void Run(Meter meter)
    {
        using var play = Playtest.Empty();
        var dice = play.World.Random;
        for (var i = 0; i < Walls; i++)
        {
            var wall = play.World.Scenes.Create("Wall");
            wall.Position = new Vector3(dice.Range(-Width / 2, Width / 2), 0, dice.Range(0, Length));
            wall.Yaw = dice.Range(0f, 180);
            wall.Add(new BoxShape { Size = new Vector3(dice.Range(1f, 5), 4, 1) });
        }

        // Forty goes follow ten for warm-up and make two windows of twenty; the lower median is
        // reported.
        meter.Report("path_survey_ms", meter.Time(() => play.World.Navigation.Survey(Radius), Goes));

        // This survey is made outside the timer, so that the next figure holds the search alone.
        var grid = play.World.Navigation.Survey(Radius);
        List<Vector3> corners = [];
        meter.Report("path_find_ms", meter.Time(() => grid.FindPath(default, Vector3.UnitZ * Length, corners), Goes));
    }
}
