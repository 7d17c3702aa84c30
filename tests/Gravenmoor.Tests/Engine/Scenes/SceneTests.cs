/*
 * Checks the life of scene objects: the order of their hooks, a hook that throws, a held scene
 * load and a change of parent. Probes write their hooks into diaries, and the world moves on only
 * when a test steps it, so what is expected can be given frame by frame.
 */
namespace Gravenmoor.Tests.Engine.Scenes;

public sealed class SceneTests
{
    [Fact]
    public void Hooks_follow_the_life_of_an_object_and_the_authored_order()
    {
        using var play = Playtest.Empty();
        List<string> diary = [];
        var root = play.World.Scenes.Create("Root");
        // Switched off before it gets a component, so that not even the create hooks may run until
        // it is switched on.
        root.Active = false;
        root.Add(new Probe { Diary = diary });
        var child = play.World.Scenes.Create("Child", root);
        // The order of -1 puts the child's probe ahead of the root's, though it was added later.
        child.Add(new Probe { Diary = diary, Order = -1 });
        play.Step();
        Assert.Empty(diary);

        root.Active = true;
        play.Step();
        Assert.Equal("Child create,Root create,Child on,Root on,Child first,Root first,Child frame,Root frame", Take());

        child.Active = false;
        child.Active = true;
        play.Step();
        // After going off and on the child gets no second create or first, and its frame now comes
        // after the root's in spite of its order.
        Assert.Equal("Child off,Child on,Root frame,Child frame", Take());

        child.Destroy();
        play.Step(2);
        // A destroyed object still has its frame in the next step and is switched off and
        // destroyed after it. The second step runs the root alone.
        Assert.Equal("Root frame,Child frame,Child off,Child destroyed,Root frame", Take());

        string Take()
        {
            var text = string.Join(',', diary);
            diary.Clear();
            return text;
        }
    }

    [Fact]
    public void A_failing_hook_is_logged_with_its_path_and_the_frame_goes_on()
    {
        using var play = Playtest.Empty();
        var scenes = play.World.Scenes;
        // Created before the good object, so that the failure has a frame after it to spoil.
        scenes.Create("Bad", scenes.Create("Top"))
            .Add(new Probe { OnPoke = () => throw new InvalidOperationException() });
        var next = scenes.Create("Good").Add(new Probe());

        play.ExpectError("Top/Bad", () => play.Step());

        Assert.Contains("Good frame", next.Diary);
    }

    [Fact]
    public void A_held_load_waits_and_then_spares_only_what_is_kept()
    {
        using var play = Playtest.Empty(content: Probe.Library(
            ("Settings/Scenes", "scenes: [{ name: Only, template: Scenes/Only }]"), ("Scenes/Only", "")));
        var kept = play.World.Scenes.Create("Kept");
        kept.KeepAcrossScenes();
        // The manager is not kept, so its slot must hold out while the load is held and be empty
        // once the load is done.
        play.World.Slots.Set(play.World.Scenes.Create("Manager").Add(new Probe()));

        var load = play.World.Scenes.Load(0, held: true);
        play.Step(3);
        Assert.NotNull(play.World.Slots.Find<Probe>());

        load.Held = false;
        play.Step();
        Assert.Null(play.World.Slots.Find<Probe>());
        Assert.Equal(["Kept", "Only"], play.World.Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        using var play = Playtest.Empty();
        var parent = play.World.Scenes.Create("Parent");
        var child = play.World.Scenes.Create("Child", parent);
        child.Position = Vector3.UnitZ;
        Assert.Equal(Vector3.UnitZ, child.Position);

        parent.Yaw = 90;
        parent.Scale = new Vector3(2);
        // The yaw of 90 turns the child from +Z to +X and the scale doubles its distance, which
        // gives (2, 0, 0). Leaving the parent must keep that place, turn and size, and not fall
        // back to (0, 0, 1) and a scale of 1.
        child.MoveUnder(null);

        Assert.InRange(Vector3.Distance(new Vector3(2, 0, 0), child.Position), 0, 1e-5);
        Assert.Equal(90, child.Yaw, 0.01);
        Assert.Equal(new Vector3(2), child.Scale);
    }
}
