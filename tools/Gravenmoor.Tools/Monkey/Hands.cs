using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Monkey;

/// <summary>Works the pointer and the keys at random. Each move tells in a few words what it was.</summary>
internal sealed class Hands(Playtest play, Dice dice, Dictionary<string, int> taps)
{
    private const float Clearance = 0.7f;
    private const float CornerReach = 0.5f;

    private static readonly string[] Words =
        ["Mira", " ", "<b>", "<color=", "Zoë ∞ 🎃", "\"\\", "[player]", "WWWWWWWWWWWWWWWWWWWW"];

    private World World => play.World;

    /// <summary>Taps one of the controls on the screen, preferring those that were tapped least.</summary>
    public string Tap()
    {
        var controls = play.Tappable();
        if (controls.Count == 0)
        {
            return Rest();
        }

        // The shop has so many buttons that chance alone would keep him there for minutes.
        if (controls.FindLast(control => control.Owner.Name.StartsWith("Close")) is { } exit && dice.Chance(0.15f))
        {
            return Tap(exit);
        }

        var (one, other) = (dice.Pick(controls), dice.Pick(controls));
        return Tap(taps.GetValueOrDefault(one.Owner.Path) <= taps.GetValueOrDefault(other.Owner.Path) ? one : other);
    }

    public string Tap(Control control)
    {
        var path = control.Owner.Path;
        play.Push(Vector2.Zero);
        play.Step();
        if (ControlFinder.Reach(control, scroll: true) is not { } point)
        {
            return $"missed {path}";
        }

        taps[path] = taps.GetValueOrDefault(path) + 1;
        var times = dice.Pick([1, 1, 1, 2, 2, 5]);
        for (var i = 0; i < times; i++)
        {
            play.TapAt(point);
            play.Step(dice.Pick([0, 0, 3, 8]));
        }

        play.Wait(dice.Pick([0, 0, 0.1f, 0.4f, 0.8f]));
        return $"tapped {path} ×{times}";
    }

    /// <summary>Taps as fast as frames allow, so that popups are struck while they open and close.</summary>
    public string Mash()
    {
        List<string> struck = [];
        for (var left = dice.Range(3, 25); left > 0; left--)
        {
            play.Push(Vector2.Zero);
            play.Step(dice.Range(1, 4));
            if (play.Tappable() is [_, ..] controls && dice.Pick(controls) is var control
                && ControlFinder.Reach(control, scroll: true) is { } point)
            {
                struck.Add(control.Owner.Name);
                play.TapAt(point);
            }
        }

        return $"mashed {string.Join(", ", struck)}";
    }

    public string Poke()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        play.Drag(from, dice.Chance(0.5f) ? from : to);
        return $"poked the screen at {from}";
    }

    public string Type()
    {
        var (word, key) = (dice.Pick(Words), dice.Pick(Enum.GetValues<Key>()));
        play.Type(word);
        play.Press(key);
        return $"typed '{word}' and {key}";
    }

    /// <summary>The keys still steer where a popup covers the stick, even while the other hand taps.</summary>
    public string HoldKey()
    {
        var key = dice.Pick([Key.Up, Key.Up, Key.Down, Key.Left, Key.Right]);
        play.Push(Vector2.Zero);
        World.Input.SetKeyHeld(key, true);
        play.Wait(dice.Range(0.1f, 2f));
        var meanwhile = dice.Chance(0.3f) ? Tap() : Rest();
        World.Input.SetKeyHeld(key, false);
        return $"held {key} and {meanwhile}";
    }

    public string Wander()
    {
        var way = dice.OnCircle();
        play.Push(way);
        play.Wait(dice.Range(0.1f, 2.5f));
        return $"pushed the stick {way:0.0}";
    }

    public string Rest()
    {
        play.Push(Vector2.Zero);
        play.Wait(dice.Range(0.1f, 2f));
        return "waited";
    }

    /// <summary>Walks to something of interest and stands there, unless the stick is taken from him.</summary>
    public string Visit()
    {
        if (Hunter.Of(World) is not { IsFree: true } hunter
            || Sights.Around(play, hunter.Body.Position) is not [_, ..] sights)
        {
            return Wander();
        }

        var goal = dice.Pick(sights);
        var (scene, deadline) = (World.Scenes.LoadCount, World.Clock.RealTime + dice.Range(3f, 12f));
        foreach (var corner in WayTo(hunter.Body.Position, goal))
        {
            while (World.Scenes.LoadCount == scene && World.Clock.RealTime < deadline
                && (corner - hunter.Body.Position).OnMap() is var way && way.Length() > CornerReach
                && Hunter.Of(World) is { IsFree: true } && play.Push(Vector2.Normalize(way)))
            {
                play.Step(2);
            }
        }

        play.Push(Vector2.Zero);
        play.Wait(dice.Pick([0, 0.2f, 1, 3]));
        return $"went for {goal:0}";
    }

    private List<Vector3> WayTo(Vector3 from, Vector3 goal)
    {
        List<Vector3> corners = [];
        if (World.Scenes.Index != SceneIndex.Survival)
        {
            World.Navigation.Survey(Clearance).FindPath(from, goal, corners);
        }

        return [.. corners, goal];
    }

    private Vector2 AnyPoint() =>
        new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f)) * View.CanvasSize;
}
