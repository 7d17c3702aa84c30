using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Monkey;

/// <summary>Proves that the game has not shut the player in.</summary>
internal static class WayOn
{
    private const float Patience = 120;

    /// <summary>Any control that is tried may bring an ad, which earns the game so much more patience.</summary>
    private const float AdSeconds = 10;

    private const float Stride = 0.3f;
    private const float Pause = 0.4f;

    private static readonly Vector2[] Ways = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    /// <summary>Taps and waits, and does nothing else, until the stick really moves the hunter.</summary>
    /// <exception cref="PlaytestException">It never did.</exception>
    public static void FindWayOn(this Playtest play, Action<Control> tap)
    {
        Dictionary<string, int> tried = [];
        var since = play.World.Clock.RealTime;
        while (!Walks(play))
        {
            var controls = play.Tappable();
            if (play.World.Clock.RealTime - since > Patience + tried.Count * AdSeconds)
            {
                throw new PlaytestException(Plight(play, controls));
            }

            // The last drawn comes first, since that is the popup's own and not the screen's behind it.
            if (Enumerable.Reverse(controls).MinBy(control => tried.GetValueOrDefault(control.Owner.Path)) is { } next)
            {
                tried[next.Owner.Path] = tried.GetValueOrDefault(next.Owner.Path) + 1;
                play.Type("Mira");
                tap(next);
            }

            play.Wait(Pause);
        }
    }

    private static bool Walks(Playtest play)
    {
        foreach (var way in Ways)
        {
            if (Hunter.Of(play.World) is not { IsFree: true } hunter)
            {
                return false;
            }

            var from = hunter.Body.Position;
            play.Push(way);
            play.Wait(Pause);
            play.Push(Vector2.Zero);
            if (Hunter.Of(play.World)?.Body == hunter.Body && Vector3.Distance(hunter.Body.Position, from) > Stride)
            {
                return true;
            }
        }

        return false;
    }

    private static string Plight(Playtest play, List<Control> controls)
    {
        var state = Hunter.Of(play.World) switch
        {
            null => "There is no hunter",
            { CanMove: false } => "The hunter is held",
            { Stick: var stick } when !play.CanTap(stick) => $"The stick {ControlFinder.Hindrance(stick)}",
            { Body: var body } => $"The hunter stays at {body.Position}",
        };
        return $"""
            There is no way on in scene {play.World.Scenes.Index}.
            {state}, and the time scale is {play.World.Clock.Scale}.
            To press: {string.Join(", ", controls.Select(control => control.Owner.Path))}
            To read: {string.Join(" | ", play.Texts())}
            """;
    }
}
