/*
 * Checks which touches the physics reports, by putting shapes into an empty world and stepping it.
 * A Witness on an object writes each beginning and end into a diary, "+Name" and "-Name" for
 * overlaps, "[Name" and "Name]" for contacts. Take empties the diary as it reads it, so an
 * assertion covers only what happened since the one before. Objects are named after their layer
 * unless a name is given, so the names expected here are mostly layers.
 */
using CsCheck;

namespace Gravenmoor.Tests.Engine.Physics;

public sealed class TouchTests
{
    [Fact]
    public void A_zone_hears_once_of_each_coming_and_going_of_the_layers_it_meets()
    {
        using var play = Playtest.Empty();
        var zone = play.Put("Zone", default, new BoxShape { Size = new Vector3(4), IsTrigger = true });
        var witness = zone.Owner.Add(new Witness());
        // The enemy stands in the middle of the zone all the time, yet must not turn up in the
        // diary.
        play.Person("Enemy", 0, 0);
        var player = play.Person("Player", 0, 1);
        play.Wait(1.01f);
        Assert.Equal("+Player", witness.Take());
        Assert.InRange(witness.Stays, 50, 51);

        // The zone of 4 reaches to 2, so a player at 2.6 is out of it. At size 5 it reaches to
        // 2.5, near enough to touch the capsule without the player having moved.
        Expect("-Player", () => player.Position = new Vector3(0, 0, 2.6f));
        Expect("+Player", () => zone.Size = new Vector3(5));
        // The two assignments run from left to right, off and then on, with no step between them,
        // and both must still be reported.
        Expect("-Player +Player", () => (player.Active, player.Active) = (false, true));
        Expect("-Player", () => player.Layer = "Enemy");
        Expect("+Player", () => player.Layer = "Player");
        Expect("-Player", player.Destroy);

        void Expect(string diary, Action change)
        {
            change();
            play.Step(3);
            Assert.Equal(diary, witness.Take());
        }
    }

    [Fact]
    public void A_fast_shot_meets_all_in_its_way_in_order_and_nothing_behind_the_wall() => Gen.Int.Sample(
        seed =>
        {
            using var play = Playtest.Empty(seed);
            var dice = play.World.Random;
            play.World.Clock.TargetFrameRate = dice.Pick([60, 120]);
            var (yaw, range) = (dice.Range(0f, 360), dice.Range(0.7f, 9));
            var way = Vector3.UnitZ.Turned(yaw);
            var (front, wall, back) = (way * range, way * (range + 0.6f), way * (range + 1.2f));
            // Its own name makes a hit through the wall show up as "+Hidden" instead of passing
            // for the enemy in front.
            play.Person("Enemy", back.X, back.Z, "Hidden").Add(new Witness { Velocity = way * 0.001f });
            play.Wall(wall.X, wall.Z, 4, 0.02f, yaw);
            play.Person("Enemy", front.X, front.Z);
            play.Step(dice.Range(1, 7));

            var shape = dice.Pick<Shape>(
                [new SphereShape { Radius = 0.03f }, new BoxShape { Size = new Vector3(0.06f) }]);
            shape.IsTrigger = true;
            var shot = play.Put("PlayerShot", Vector3.UnitY, shape).Owner;
            // At 60 frames a second this is about 1.67 in a frame, more than the 1.2 from the
            // front enemy to the hidden one, so a single frame can cross all three.
            var witness = shot.Add(new Witness { Velocity = way * 100, StopsAt = "Env" });
            play.Wait(0.3f);
            // The shot may or may not have left the enemy when the wall stops it, so that ending
            // is taken out before the comparison.
            Assert.Equal("+Enemy +Env", witness.Take().Replace(" -Enemy", ""));
        },
        threads: 1);

    [Fact]
    public void A_pooled_shot_hits_nothing_on_its_way_back_to_the_muzzle()
    {
        using var play = Playtest.Empty();
        play.Person("Enemy", 0, 3);
        var shot = play.Put("PlayerShot", new Vector3(0, 1, 6), new SphereShape { IsTrigger = true }).Owner;
        var witness = shot.Add(new Witness());
        play.Step(3);

        (shot.Active, shot.Active) = (false, true);
        // The query falls between switching on and moving, while the shot is still at z = 6. The
        // move to z = 0 then leads across the enemy at z = 3 and must not count as a flight
        // through it.
        play.World.Physics.FindInSphere(default, 1, LayerSet.All, []);
        shot.Position = Vector3.UnitY;
        play.Step(3);
        Assert.Equal("", witness.Take());
    }

    [Fact]
    public void A_thrown_thing_notices_the_ground_far_from_the_origin()
    {
        using var play = Playtest.Empty();
        play.Put("Ground", default, new GroundShape());
        var stick = play.Put("Thrown", new Vector3(900, 5, -700), new SphereShape { IsTrigger = true }).Owner;
        // Falling 5 at a speed of 5 takes about a second, well within the 2 allowed below.
        stick.Add(new Witness { Velocity = -Vector3.UnitY * 5, StopsAt = "Ground" });
        play.WaitUntil(() => !stick.Active, within: 2);
        Assert.InRange(stick.Position.Y, 0.3f, 0.5f);
    }

    [Fact]
    public void A_body_that_presses_on_a_walker_makes_one_contact_and_does_not_shove_it()
    {
        using var play = Playtest.Empty();
        var player = play.Person("Player", 0, 0);
        player.Add(new Walker());
        // With no velocity set, this one asks the walker for a walk of zero in every frame.
        player.Add(new Witness());
        var goblin = play.Person("EnemySM", 0, 3);
        goblin.Add(new Body());
        var witness = goblin.Add(new Witness { Velocity = -Vector3.UnitZ * 4 });
        // Unhindered, the goblin would cover 12 in this time. It has to stop at z = 1 with its
        // contact unbroken.
        play.Wait(3);
        Assert.Equal("[Player", witness.Take());
        Assert.Equal(Vector3.Zero, player.Position);
        Assert.Equal(1, goblin.Position.Z, 0.02f);

        goblin.Get<Shape>().Enabled = false;
        play.Step(3);
        Assert.Equal("Player]", witness.Take());
    }
}
