/*
 * Gives each theme path a fresh Playtest, spawns a sample land for it and pictures the trail.
 * Themes with at least one border get a stage rather than a field, and only these go on to the
 * arena picture.
 */
using Gravenmoor.Game;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>Each theme from the play camera, and each that has a border from above its arena too.</summary>
public sealed class ThemeShots : IShotScript
{
    public string Name => "theme";

    public void Run(Studio studio)
    {
        foreach (var path in GameContent.Library.PathsUnder("Themes"))
        {
            var name = Path.GetFileName(path);
            using var play = Playtest.Empty();
            var isWalled = play.World.Content.Load<LandTheme>(path).Borders.Count > 0;
            play.SpawnText(isWalled ? SampleLand.Stage(path) : SampleLand.Field(path));
            SampleLand.Visit(play, SampleLand.OnTrail);
            studio.Snap(play, $"play-{name}");
            if (isWalled)
            {
                SampleLand.Visit(play, SampleLand.InArena);
                // The fixed view is left set, since the play is disposed at the end of this pass
                // and the next theme gets its own.
                play.World.Picture.Cameras.Fixed = Viewpoint.Orbit(SampleLand.InArena, distance: 70, pitch: 65);
                play.Step();
                studio.Snap(play, $"arena-{name}");
            }
        }
    }
}
