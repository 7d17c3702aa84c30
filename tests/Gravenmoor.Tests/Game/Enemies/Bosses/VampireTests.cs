/*
 * Plays the vampire's fight, both as an ordinary duel and as the tutorial that ends in the
 * hunter's fall. The duel is reached through static members of Duel, so Boss can be read only once
 * WithBoss or Tutorial has opened one. Attacks writes the boss's changes of state as a string,
 * which lets a test compare the whole order of a fight at once. The tutorial test brings about the
 * fall in several ways and then follows one shared ending.
 */
using Gravenmoor.Game.Enemies;
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tests.Game.Enemies;

public sealed class VampireTests
{
    private const string Template = "Vampire";

    private static VampireBoss Boss => (VampireBoss)Duel.Run.currentMap.boss;

    [Fact]
    public void The_rain_comes_after_three_rounds_and_then_after_every_two()
    {
        using var play = Duel.WithBoss(Template);

        // Nineteen states stop at the third leap, before its rain. They hold seven slashes of 3
        // bolts, so 21 sounds, and two rains of 30, so 60.
        Assert.Equal("1 2 1 2 1 2 T 3 1 2 1 2 T 3 1 2 1 2 T", Attacks(play, 19));
        Assert.Equal(7 * 3, play.World.Audio.TimesPlayed("Sounds/Enemies/Bolt"));
        Assert.Equal(2 * 30, play.World.Audio.TimesPlayed("Sounds/Bosses/Falling"));
    }

    [Theory]
    [InlineData(2.2f, true)]
    [InlineData(3, false)]
    public void His_strike_lands_on_the_mark_and_hurts_only_there(float sidestep, bool hurts)
    {
        using var play = Duel.WithBoss(Template);
        // Noted before the teleport, because the hunter is moved once it begins. The boss must
        // still land here and not where the hunter has gone: 2.2 units away is within the blow, 3
        // is outside.
        var mark = Duel.Hunter.Owner.Position;
        play.WaitUntil(() => Boss.anim.State == "Teleport");

        play.JumpTo(mark + (Vector3.UnitX * sidestep));
        play.WaitUntil(() => Boss.currentState == Boss.attack2_State);

        Assert.Equal(mark, Boss.Owner.Position);
        Assert.Equal(hurts ? Boss.attack : 0, Duel.Health - Duel.Hunter.currentHp);
    }

    [Fact]
    public void A_hunter_whom_he_lands_on_can_walk_away()
    {
        using var play = Duel.WithBoss(Template);
        play.WaitUntil(() => Boss.currentState == Boss.attack2_State);

        play.Push(Vector2.UnitX);
        play.Wait(0.8f);

        Assert.True(Boss.DistanceToPlayer > 4);
    }

    [Fact]
    public void He_is_safe_only_during_the_rain_which_ends_in_a_ring_and_leaves_no_marks()
    {
        using var play = Duel.WithBoss(Template);
        play.WaitUntil(() => Boss.isProtected, 60);
        play.JumpTo(Duel.Center + new Vector3(9, 0, 9));
        Boss.Hit(10, false);
        // The same hit of 10 is tried twice: it takes nothing during the rain and its full amount
        // afterwards.
        Assert.Equal(Boss.maxHp, Boss.currentHp);

        play.WaitUntil(() => !Boss.isProtected);
        Boss.Hit(10, false);
        Assert.Equal(Boss.maxHp - 10, Boss.currentHp);

        play.WaitUntil(() => Boss.currentState == Boss.attack1_State);
        var ring = play.All<Vampire_Attack3_End_Bullet>();
        // The orbs of the ring are picked out by their damage, half of the boss's attack, and
        // there must be exactly 20.
        Assert.Equal(20, ring.Count(orb => orb.damage == Boss.attack / 2));
        // Only marks without a parent count as left behind; one that hangs on another object may
        // stay.
        Assert.DoesNotContain(play.All<GroundMark>(), mark => mark.Owner.Parent is null);
    }

    [Theory]
    [InlineData("stands")]
    [InlineData("strikes with all his might")]
    [InlineData("dodges the ring")]
    [InlineData("falls on the way")]
    [InlineData("falls during the talk")]
    [InlineData("falls to the slash")]
    public void The_first_fight_reaches_its_end_when_the_hunter(string does)
    {
        using var play = Duel.Tutorial();
        var activity = MainData.Instance.playerActivity;
        // This case alone skips the jump into the arena, so he falls before the fight. In the
        // others the hunter must be unable to move, and the boss's hit box off, right after the
        // jump.
        if (does != "falls on the way")
        {
            play.JumpTo(Duel.Center with { Z = Boss.Arena.minZ + 1 });
            Assert.False(Duel.Hunter.canMove || Boss.HitBox.Enabled);
        }

        switch (does)
        {
            case "stands":
                play.ReadOnUntil(() => Duel.Hunter.canMove);
                // Here the rain comes after two rounds, not the three of an ordinary duel.
                Assert.Equal("1 2 1 2 T 3", Attacks(play, 6));
                play.WaitUntil(() => !Duel.Hunter.canMove);
                Assert.False(Duel.Hunter.isDead);
                // The hunter never strikes in this case, yet the boss must have lost between 5 and
                // 70 percent of his health.
                Assert.InRange(Boss.currentHp / Boss.maxHp, 0.3f, 0.95f);
                break;
            case "strikes with all his might":
                play.ReadOnUntil(() => Duel.Hunter.canMove);
                Boss.Hit(Boss.maxHp * 2, true);
                break;
            case "dodges the ring":
                play.ReadOnUntil(() => Boss.anim.State == "BloodyRainCasttoIdle");
                // With his shape switched off as the rain ends, the ring has nothing to hit, which
                // stands for a perfect dodge.
                Duel.Hunter.characterController.Owner.Get<Shape>().Enabled = false;
                break;
            case "falls to the slash":
                play.ReadOnUntil(() => Boss.anim.State == "Slash");
                goto default;
            default:
                // Health is emptied and Dead called by hand, so the fall comes at this exact
                // moment and not from a blow.
                Duel.Hunter.currentHp = 0;
                Duel.Hunter.Dead();
                break;
        }

        play.ReadOnUntil(() => DialogManager.instance is { IsOpen: true, currentDialog: 5 });
        // The tutorial must not count as finished while dialog 5 is open, but by dialog 6 it must
        // be in the stored save.
        Assert.False(activity.isFinishTutorialGamePlay);
        Assert.True(Duel.Hunter.isDead && Boss.DistanceToPlayer < 3);
        play.ReadOnUntil(() => DialogManager.instance is { IsOpen: true, currentDialog: 6 });
        Assert.True(play.Machine.StoredSave.playerActivity.isFinishTutorialGamePlay);
        play.ReadOnUntil(() => play.Log.Lines.Any(line => line.Contains($"Scene loaded: {SceneIndex.Hub}")));
        Assert.Single(play.Events, "Tutorial_Step1_End");
    }

    /// <summary>The next so many states: 1 strike, 2 slashes, T leap to the middle, 3 rain.</summary>
    private static string Attacks(Playtest play, int count)
    {
        // The order must match the letters of "12T3" below, as the index found here picks the
        // letter.
        StatePattern[] states =
            [Boss.attack1_State, Boss.attack2_State, Boss.attack3_teleport_State, Boss.attack3_State];
        List<char> seen = [];
        StatePattern? last = null;
        while (seen.Count < count)
        {
            // As last starts out null, a state already running is counted first. Any state outside
            // the four gives index -1, which throws and fails the test.
            play.WaitUntil(() => Boss.currentState != last);
            last = Boss.currentState;
            seen.Add("12T3"[Array.IndexOf(states, last)]);
        }

        return string.Join(' ', seen);
    }
}
