/*
 * Takes one picture of a sample ground per atmosphere found in the content, named after its path,
 * then one of a dying lamp.
 */
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>The same patch of ground under every atmosphere, and as the lamp fails.</summary>
public sealed class AtmosphereShots : IShotScript
{
    public string Name => "atmosphere";

    public void Run(Studio studio)
    {
        using var play = Playtest.Empty();
        play.SpawnText(SampleGround.Text);
        play.Wait(1);
        var picture = play.World.Picture;
        foreach (var path in play.World.Content.PathsUnder("Atmospheres"))
        {
            picture.Atmosphere = play.World.Content.Load<Atmosphere>(path);
            studio.Snap(play, Path.GetFileName(path));
        }

        // The loop leaves its last atmosphere set, so this one is chosen explicitly; gloom, alarm
        // and the small radius come last to keep them out of the earlier pictures.
        picture.Atmosphere = Atmosphere.Night;
        picture.Gloom = 1;
        picture.Alarm = new Color(0.6f, 0.02f, 0.05f, 0.5f);
        play.First<LampLight>().Radius = 5;
        studio.Snap(play, "failing-lamp");
    }
}
