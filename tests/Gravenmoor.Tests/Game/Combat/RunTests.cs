/*
 * Plays runs of a combat stage and checks how they end and what they leave behind: gate progress,
 * credited loot, counted sessions and the analytics events of the ending. Some tests play the road
 * and the fight through the Playtest driver; others start in the clearing and force a happening by
 * setting the light, hitting someone or notifying Observer. Run and Hunter read the live
 * singletons, so they are only of use while a stage is loaded. MainData holds what outlasts the
 * run, and several tests return to the camp before reading it.
 */
using Gravenmoor.Game.Combat;
using static Gravenmoor.Tests.Game.Combat.Stage;

namespace Gravenmoor.Tests.Game.Combat;

public sealed class RunTests
{
    /// <summary>
    /// Weapon numbers 0 to 5. WeaponTests takes its rows from here too, and xUnit needs the member
    /// to be public and static.
    /// </summary>
    public static TheoryData<int> Weapons => [.. Enumerable.Range(0, 6)];

    private static PlayerActivity Activity => MainData.Instance.playerActivity;

    [Fact]
    public void A_newcomer_fights_up_the_road_falls_to_the_vampire_and_reaches_the_camp()
    {
        using var play = Playtest.Game();
        play.TakeWeapon();
        Assert.Equal(CombatScene_GameManager.TutorialMap, Run.IdMap);

        play.FightToArena();
        Assert.Equal(CombatSceneState.BossFighting, Run.State);
        // He must reach the arena with more than half his health, so that the road alone does not
        // wear a newcomer down.
        Assert.True(Hunter.currentHp > Hunter.maxHp / 2);

        play.ReadOnUntil(() => play.World.Scenes.Index == SceneIndex.Hub, within: 120);
        Assert.True(Activity.isFinishTutorialGamePlay);
        // The tutorial counts as a played session like any other run.
        Assert.Equal(1, Activity.playedSession);
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void The_first_stage_can_be_won_with_any_weapon(int weapon)
    {
        using var play = StageRun.Start(1, weapon, prepare: save =>
            save.WithLevel(Stat.Light, 30).WithLevel(Stat.Health, 30).WithLevel(Stat.WeaponPower, 10));
        play.FightToArena();
        var boss = Run.currentMap.boss;
        // Ninety seconds of game time bound the fight, so a weapon that cannot win fails at the
        // IsWon check instead of looping for ever.
        var giveUpAt = play.World.Clock.Time + 90;
        while (!Run.IsDecided && play.World.Clock.Time < giveUpAt)
        {
            // He walks towards the boss only while he has no target; with one, the push is zero
            // and he stands and fights.
            play.Push(Hunter.closestEnemy is null ? (boss.Owner.Position - Hunter.Owner.Position).OnMap() : default);
            play.Step();
        }

        Assert.True(Run.IsWon);
        play.WaitForCamp();
        // The first gate belongs to stage 1, and the win must both complete it and leave its
        // reward to be claimed.
        Assert.True(MainData.Instance.gates[0] is { isComplete: true, canClaim: true, best: 1 });
        Assert.True(CurrencyManager.GetCurrency(Tag.Essences) > 0);
        Assert.Equal(["Win_1", "BackToBase"], play.Endings());
    }

    /// <summary>
    /// Darkness, leaving and a plain end give Failed_1_1 alone. A death puts Failed_1_2 before it,
    /// or Failed_1_3 once the arena has been entered. Whatever follows the first ending adds no
    /// event, so a boss who falls after the hunter does not turn the run into a win.
    /// </summary>
    [Theory]
    [InlineData("dark", "Failed_1_1 BackToBase")]
    [InlineData("death", "Failed_1_2 Failed_1_1 BackToBase")]
    [InlineData("leave", "Failed_1_1 BackToBase")]
    [InlineData("death leave death", "Failed_1_2 Failed_1_1 BackToBase")]
    [InlineData("arena death boss", "Failed_1_3 Failed_1_1 BackToBase")]
    [InlineData("arena boss death leave boss end", "Win_1 BackToBase")]
    [InlineData("end end", "Failed_1_1 BackToBase")]
    public void Whichever_ending_comes_first_is_the_only_one(string happenings, string events)
    {
        using var play = InClearing();
        foreach (var happening in happenings.Split(' '))
        {
            // A word without an arm of its own, such as "end", calls Run.EndGame, so a misspelt
            // happening would pass for an end.
            Action act = happening switch
            {
                "dark" => () => Run.currentLightTime = 0.01f,
                "death" => () => Hunter.Hit(1e6f),
                "leave" => () => Observer.Instance.Notify(EventName.ReturnBase, true),
                "boss" => () => Observer.Instance.Notify(EventName.BossDie),
                "arena" => () => play.EnterArena(),
                _ => Run.EndGame,
            };
            // No wait separates the happenings, so a later one can arrive before the first ending
            // has played out.
            act();
        }

        play.WaitForCamp();
        Assert.Equal(events.Split(' '), play.Endings());
        Assert.Equal(1, Activity.playedSession);
        // The gate is completed only in the row whose events begin with Win.
        Assert.Equal(events.StartsWith('W'), MainData.Instance.gates[0].isComplete);
    }

    [Fact]
    public void The_lamp_can_be_relit_once()
    {
        using var play = InClearing();
        // Leaves so little light that the lamp goes out almost at once; the wait then gives the
        // offer time to appear.
        Run.currentLightTime = 0.01f;
        play.Wait(1.5f);
        play.Tap("Revive");
        play.WatchAd();
        play.WaitUntil(() => Run.State == CombatSceneState.Battle);
        // The ad buys 5 seconds of light, of which up to 0.1 may have burned by the time the
        // battle is seen to go on.
        Assert.InRange(Run.currentLightTime, 4.9f, 5);

        // Nothing refills the lamp now, so the run ends a second time, and this time no revival
        // may be offered.
        play.WaitUntil(() => Run.State == CombatSceneState.EndGame);
        play.Wait(1.5f);
        Assert.False(play.CanTap("Revive"));
        play.WaitForCamp();
    }

    [Fact]
    public void The_first_outing_closes_the_arena_and_stops_to_explain_the_lamp()
    {
        // The chained assignment clears both flags, making this an outing on which neither the
        // game nor the lamp has been explained.
        using var play = StageRun.Start(prepare: save =>
            save.playerActivity.isFirstTimeGameplay = save.playerActivity.isFinishTutorialGamePlay_Light = false);
        Assert.True(Run.currentMap.bossZone.IsClosed);
        // Counts real time, since the game clock can be held at a scale of 0, as it is for the
        // lamp below.
        play.ReadOnUntil(() => play.World.Clock.RealTime > 15);
        play.JumpTo(Clearing);

        play.WaitUntil(() => play.World.Clock.Scale == 0);
        // The halt comes when exactly 5 seconds of light are left.
        Assert.Equal(5, Run.currentLightTime);
        play.ReadOnUntil(() => Activity.isFinishTutorialGamePlay_Light);
        play.WaitForCamp();
    }

    [Fact]
    public void A_boss_on_a_map_without_a_gate_completes_none()
    {
        using var play = InClearing();
        // Emptied after the stage has started, so the win finds no gate to mark; it must neither
        // fail nor add one.
        MainData.Instance.gates.Clear();
        play.EnterArena();
        Observer.Instance.Notify(EventName.BossDie);

        Assert.True(Run.IsWon);
        Assert.Empty(MainData.Instance.gates);
    }

    [Fact]
    public void A_map_that_cannot_be_loaded_is_owned_up_to_and_leads_back_to_the_camp()
    {
        using var play = StageRun.Load(77);
        play.ExpectError("Failed to load", () => play.Wait(1));

        Assert.True(play.Sees("could not be loaded"));
        play.WaitForCamp();
        // A stage that never loaded is not counted as a session, unlike a lost one.
        Assert.Equal(0, Activity.playedSession);
    }

    /// <summary>
    /// The columns are exploring, ads removed, runes after the pickup and runes after the boss.
    /// Five picked up count as six with ads removed; an explorer has 0 until the boss falls and
    /// then 5.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 5, 5)]
    [InlineData(false, 1, 6, 6)]
    [InlineData(true, 0, 0, 5)]
    public void Loot_is_credited_at_once_but_an_explorers_only_when_the_boss_falls(
        bool exploring, int noAds, float atOnce, float inTheEnd)
    {
        using var play = InClearing(prepare: save => save.playerActivity.isRemoveAds = noAds);
        StatManager.instance.isExplore = exploring;
        play.Spawn("Prefabs/Currency/Runes", Clearing + new Vector3(9, 0, 0)).Get<CurrencyPickup>().Init(5);
        play.Wait(3);
        Assert.Equal(atOnce, CurrencyManager.GetCurrency(Tag.Runes));
        // Three seconds have passed, so the light is still full only if it does not burn, which
        // holds for an explorer alone.
        Assert.Equal(exploring, Run.currentLightTime == Run.lightDuration);

        Observer.Instance.Notify(EventName.BossDie);
        Assert.Equal(inTheEnd, CurrencyManager.GetCurrency(Tag.Runes));
        Assert.Equal(inTheEnd, CurrencyManager.instance.runesPerSection);

        // What the boss drops is reported with the rest, so it must be paid too.
        Observer.Instance.Notify(EventName.GetRunes, 5);
        // Five more after the win are credited at once, with the same bonus: 5 + 5 for an
        // explorer, 6 + 6 with ads removed.
        Assert.Equal(2 * inTheEnd, CurrencyManager.GetCurrency(Tag.Runes));
    }

    [Fact]
    public void Entering_the_arena_again_leaves_a_won_stage_won()
    {
        using var play = InClearing();
        play.EnterArena();
        Run.currentMap.boss.Hit(1e9f, false);
        play.WaitUntil(() => Run.State == CombatSceneState.EndGame);

        // Sent by hand, as if he crossed the arena's edge once more; it must not restart the boss
        // fight or bring back the boss's health bar.
        Observer.Instance.Notify(EventName.PlayerGoIntoBossZone);

        Assert.Equal(CombatSceneState.EndGame, Run.State);
        Assert.False(CombatScene_UIManager.Instance.GameplayPanel.healthBarBoss.Owner.Active);
    }

    [Fact]
    public void Every_enemy_of_a_map_is_placed_and_all_are_gone_once_the_arena_is_entered()
    {
        using var play = StageRun.Start();
        var groups = Run.currentMap.Owner.AllBelow<EnemySpawnZone>().SelectMany(zone => zone.Enemies);
        // Copied before the arena is entered, because the manager's own list is emptied then.
        // Distinct makes an enemy listed twice show up as a missing one in the count.
        var placed = Run.enemies.Distinct().ToList();
        Assert.Equal(groups.Sum(group => group.Number), placed.Count);
        // Some enemies must be asleep from the start, or the last check would prove nothing about
        // them.
        Assert.Contains(placed, enemy => !enemy.Owner.Active);

        play.EnterArena();
        play.Wait(1.1f);

        // The sleeping ones too: a chieftain may raise any of them from the pool.
        Assert.Empty(Run.enemies);
        Assert.DoesNotContain(placed, enemy => enemy.Owner.Active);
    }
}
