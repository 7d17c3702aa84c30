using Gravenmoor.Game;

namespace Gravenmoor.Tools.Driving;

/// <summary>A patch of lamplit ground on which effects are looked at and timed.</summary>
public static class EffectStage
{
    public const string Folder = "Prefabs/VFX";

    private const string Scenery = """
        children:
          Ground: { model: { parts: [box 90 .2 90 at -.1 moss*.9] } }
          Lamp: { at: [-4, 2.5, -2], LampLight: { radius: 9 } }
        """;

    /// <summary>The templates of all effects.</summary>
    public static IEnumerable<string> Paths => GameContent.Library.PathsUnder(Folder);

    public static Playtest Open()
    {
        var play = Playtest.Empty();
        play.SpawnText(Scenery);
        play.World.Picture.Cameras.Fixed = Viewpoint.Play;
        return play;
    }
}
