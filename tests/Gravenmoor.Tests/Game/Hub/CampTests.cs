/*
 * Plays visits to the camp: each test starts its own session from a prepared save, walks the
 * hunter about or lets time pass, then reads the outcome from the game's static instances. Because
 * a new session refills those instances, they are read only after the session has been started.
 * Waits are part of the tests, since stations, sales and trees do their work over time.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tests.Game.Hub;

public sealed class CampTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_station_can_be_reached_in_either_world(int world)
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(stages: 12, world));
        play.Wait(1);
        var ground = play.World.Navigation.Survey(0.6f);

        var zones = play.World.Scenes.Roots.SelectMany(root => root.AllBelow<StationZone>()).ToList();

        // Counts kinds of station and not stations, so two zones of one type count once; without
        // it, an empty list would pass the check below.
        Assert.Equal(6, zones.Select(zone => zone.GetType()).Distinct().Count());
        Assert.All(zones, zone => Assert.True(
            ground.CanReach(Player.instance.Owner.Position, zone.Owner.Position), zone.Owner.Path));
    }

    [Fact]
    public void A_station_opens_once_in_a_visit_and_only_for_one_who_stops()
    {
        using var play = Playtest.Game(1, save => save.PastTutorials());
        var pad = play.First<UpgradeLight>().Owner.Position;

        // This first walk ends three units to the side of the pad and must open nothing.
        play.WalkInCamp(pad - (Vector3.UnitX * 3));
        Assert.False(UIManager.instance.IsOpen("UpgradeLight"));
        play.WalkInCamp(pad);
        play.Wait(1);
        play.Tap("UpgradeLight/Close");
        // After the window was closed, a step of 0.8 from the pad's centre must not open it again.
        play.WalkInCamp(pad + (Vector3.UnitX * 0.8f));

        Assert.False(UIManager.instance.IsOpen("UpgradeLight"));
    }

    [Fact]
    public void A_sale_pays_fractions_and_returns_all_that_flew_to_the_pool()
    {
        using var play = Playtest.Game(1, save => save.PastTutorials().WithCurrency(Tag.Essences, 10.25f));

        play.WalkInCamp(play.First<Sell>());
        play.Wait(4);

        // Each essence brings two silver and the fraction counts: 10.25 becomes 20.5.
        Assert.Equal((0, 20.5f), (CurrencyManager.GetCurrency(Tag.Essences), CurrencyManager.GetCurrency(Tag.Silver)));
        Assert.Equal(5, Pooling.instance.ObjectPools.Single(pool => pool.ObjectType == "Coin").InactiveObject.Count);
    }

    [Fact]
    public void A_tree_is_felled_by_standing_beside_it_and_grows_back()
    {
        using var play = Playtest.Game(1, save => save.PastTutorials());
        var tree = play.First<Tree>();

        play.WalkInCamp(tree.Owner.Position - (Vector3.UnitX * 1.4f));
        play.WaitUntil(() => !tree.coll.Enabled, within: 3);
        Assert.DoesNotContain(tree.parts, part => part.Active);
        // He leaves first, so the tree has nobody beside it while it grows back.
        play.WalkInCamp(Vector3.Zero);
        play.Wait(5);

        Assert.All(tree.parts, part => Assert.True(part.Active));
    }

    [Fact]
    public void A_new_day_renews_the_free_silver()
    {
        var first = Playtest.Game(1, save => save.WithBuiltCamp(stages: 1));
        first.Wait(2);
        MainData.Instance.shopData.freesilver = true;
        // The claim must be in the save, for the restarted session reads it from there.
        MainData.Instance.Save();

        using var play = first.Restart(TimeSpan.FromDays(1));

        Assert.True(GameplayManager.instance.shopFreeSilverNoti.Active);
    }

    [Fact]
    public void The_mysterious_man_has_his_say_and_lets_the_hunter_go()
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(stages: 3).playerActivity.sm_tutorial = false);

        play.WalkInCamp(GameplayManager.instance.SM_Zone.Position);
        Assert.Equal(13, DialogManager.instance.currentDialog);
        play.FollowTheTutorial(() => !DialogManager.instance.IsOpen);

        Assert.True(DialogManager.instance.currentDialog >= 16);
        Assert.True(Player.instance.canMove);
    }
}
