/*
 * Tours both worlds of the camp from a fixed list of places, then plays a third game in which the
 * hunter walks to a base and pays for it. The pictures of the base depend on time passed in that
 * one game, so a changed wait shifts each later moment too.
 */
using Gravenmoor.Game.Hub;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>Both worlds of the camp, and a base before, during and after its rise.</summary>
public sealed class CampShots : IShotScript
{
    /// <summary>
    /// Each name ends a picture's name after the world's, as in first-shrine, so it must be unique
    /// in this list.
    /// </summary>
    private static readonly (string Name, Vector3 Place)[] Views =
    [
        ("shrine", new(0, 0, 1)), ("yards", new(0, 0, -13)), ("portals", new(0, 0, 22)), ("end", new(0, 0, 44)),
        ("lodge", new(-5, 0, 45)), ("armoury", new(5, 0, 45)), ("trials", new(-1.6f, 0, 11.2f)), ("behind-forge", new(-7.5f, 0, -4.2f)), ("behind-tower", new(-7.4f, 0, 5.3f)),
    ];

    public string Name => "grounds";

    public void Run(Studio studio)
    {
        Tour(studio, "first", save => save.WithBuiltCamp(stages: 4));
        Tour(studio, "second", save => save.WithBuiltCamp(stages: 9, world: 1));

        using var play = Playtest.Game(1, save => save.PastTutorials().WithBases(1).WithCurrency(Tag.Silver, 500));
        play.WalkInCamp(new Vector3(2, 0, -15));
        studio.Snap(play, "base-before");
        play.WalkInCamp(ZoneManager.instance.unlockzone[1]);
        // The base is snapped 1, 3.7 and 7.7 seconds after the walk ends: while paying, while
        // rising and once done.
        play.Wait(1);
        studio.Snap(play, "base-paying");
        play.Wait(2.7f);
        studio.Snap(play, "base-rising");
        play.Wait(4);
        studio.Snap(play, "base-after");
        play.WalkInCamp(new Vector3(5, 0, 10));
        play.Wait(1.05f);
        studio.Snap(play, "chopping");
    }

    private static void Tour(Studio studio, string world, Action<MainData> prepare)
    {
        using var play = Playtest.Game(1, prepare);
        foreach (var (name, place) in Views)
        {
            // The hunter is put in place rather than walked there; the wait lets the view catch
            // up.
            Player.instance.Owner.Position = place;
            play.Wait(1.5f);
            studio.Snap(play, $"{world}-{name}");
        }
    }
}
