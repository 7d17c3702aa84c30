/*
 * Plays stage pieces (traps, a door, a chest, flasks, enemy groups) in a running battle and checks
 * their effect on the hunter, the currencies and the enemy list. The tests start from InClearing,
 * which leaves the hunter alone at Clearing, then spawn a piece with Piece, whose offset counts
 * from that spot, so a default offset puts it at his feet. They then step the simulation until the
 * effect can be read. Saved upgrades and money have to go in through prepare, before the stage
 * starts.
 */
using System.Globalization;
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Enemies;
using Gravenmoor.Tests.Game.Enemies;
using static Gravenmoor.Tests.Game.Combat.Stage;

namespace Gravenmoor.Tests.Game.Combat;

public sealed class PieceTests
{
    /// <summary>
    /// Ten units behind the clearing, off a piece that was placed with a default offset.
    /// </summary>
    private static readonly Vector3 Away = Clearing + new Vector3(0, 0, -10);

    [Fact]
    public void Frost_slows_only_a_hunter_who_is_on_it()
    {
        using var play = InClearing();
        // A slow of 40 takes 40 percent off the pace, hence the share of 0.6 below.
        var trap = play.Piece("SlowTrap", default, "slow: 40").AllBelow<SlowTrap>()[0];
        var pace = Hunter.speed;
        // Uses up one whole on and off phase of the trap, so each call looks at the next freeze.
        // The two steps after it switches off leave time for the pace to be given back, which must
        // then match exactly.
        void AfterNextFreeze(float share)
        {
            play.WaitUntil(() => trap.isActive);
            play.Wait(0.2f);
            Assert.Equal(pace * share, Hunter.speed, 3);
            play.WaitUntil(() => !trap.isActive);
            play.Step(2);
            Assert.Equal(pace, Hunter.speed);
        }

        AfterNextFreeze(0.6f);
        // A second freeze must slow to 0.6 again; a slow that piled up, or a pace not fully
        // restored, would show here.
        AfterNextFreeze(0.6f);
        play.JumpTo(Away);
        AfterNextFreeze(1);
    }

    [Theory]
    [InlineData("FireTrap", 3)]
    [InlineData("PoisonTrap", 0)]
    public void A_trap_hurts_the_hunter_only_while_it_is_on_and_he_is_in_it(string piece, float aside)
    {
        using var play = InClearing();
        // Away + Away - Clearing comes to twenty units behind the clearing, twice as far as Away.
        play.JumpTo(Away + Away - Clearing);
        var trap = play.Piece(piece, new Vector3(aside, 0, 0), "damage: 7").AllBelow<Trap>()[0];

        // Something else that the trap can touch must not pass its harm on.
        play.SpawnText("{ layer: Player, SphereShape: { radius: 1 } }").Position = Clearing;
        // One full burning phase passes with only the spawned sphere inside. The hunter steps in
        // while the trap is off, so the full health checked below covers that phase, the off time
        // and the moment of switching on.
        play.WaitUntil(() => trap.isActive);
        play.WaitUntil(() => !trap.isActive);
        play.JumpTo(Clearing + new Vector3(0, 0, 0.1f));
        play.WaitUntil(() => trap.isActive);
        Assert.Equal(Hunter.maxHp, Hunter.currentHp);

        // Long enough for one wound of 7 and too short for a second, so the check also pins the
        // pace of the harm.
        play.Wait(0.45f);
        Assert.Equal(Hunter.maxHp - 7, Hunter.currentHp);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.3f)]
    public void A_fire_traps_lane_fills_until_its_jet_comes_out_over_the_hunter(float start)
    {
        using var play = InClearing();
        var trap = play.Piece("FireTrap", new Vector3(3, 0, 0), $"start: {start}").AllBelow<FireTrap>()[0];
        // The second callback gives the hunter's place only while the jet is on, and null before
        // that.
        var watch = new MarkWatch(play, () => trap.warning, () => trap.isActive ? Hunter.Owner.Position.Flat() : null);

        // The lane shows for as long as it was written to fill, or for all the time there is before the first jet.
        var frames = (int)MathF.Round(MathF.Min(start, AuthoredFill(play, "Prefabs/Pieces/FireTrap", "Warning")) * 60);
        // Two frames of slack either way: if the fill time is at least 0.3 s, a start of 0.3
        // expects 18 frames, and 16 to 20 pass.
        watch.AssertWarned("fire trap's lane", fewestFrames: frames - 2);
        Assert.InRange(watch.FramesShown, frames - 2, frames + 2);
        play.Wait(0.1f);
        Assert.False(watch.Lingers, "The lane stayed while the jet burned.");
    }

    /// <summary>The fill time of a ground mark, as its template was written.</summary>
    private static float AuthoredFill(Playtest play, string template, string mark)
    {
        // Walks the template's own text, from children to the mark to its GroundMark, so the
        // expected time follows the authored value. The invariant culture reads its decimal point
        // alike on every machine.
        var children = Binder.Map(Binder.Map(play.World.Content.Parse(template, default))["children"]!);
        var ground = Binder.Map(Binder.Map(children[mark]!)["GroundMark"]!);
        return float.Parse(Binder.Text(ground["fillTime"]!), CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_door_bars_the_way_until_its_plate_has_been_stood_on_for_long_enough_in_all()
    {
        using var play = InClearing();
        // The plate's place is relative to the door: 5 ahead and 5 back puts it at the hunter's
        // feet, so its time starts running at once.
        var door = play.Piece("Door", new Vector3(0, 0, 5), "seconds: 2, plate: [0, 0, -5]").Get<DoorSystem>();
        play.Wait(0.8f);
        play.Push(Vector2.UnitY);
        play.Wait(3);
        play.Push(Vector2.Zero);
        Assert.True(Hunter.Owner.Position.Z < door.Owner.Position.Z);

        play.JumpTo(Clearing);
        // At least 0.8 of the 2 seconds were stood before he walked off, so at most 1.2 remain. A
        // plate that started over would need the full 2 and miss the limit.
        play.WaitUntil(() => door.IsOpen, within: 1.2f);
        play.Push(Vector2.UnitY);
        play.WaitUntil(() => Hunter.Owner.Position.Z > door.Owner.Position.Z + 2, within: 2);
    }

    [Theory]
    [InlineData("ClaimChest", 1)]
    [InlineData("PayWithCrystals", 2)]
    public void A_chest_drops_its_contents_once_or_twice_and_is_gone(string button, int times)
    {
        // The crystals are there for the row that pays; that one expects double contents, 12
        // essences and 4 runes.
        using var play = InClearing(prepare: save => save.WithCurrency(Tag.Crystal, 100));
        var chest = play.Piece("Chest", new Vector3(0, 0, 2), "essences: 6, runes: 2");
        play.Wait(2);
        play.Tap(button);
        play.Wait(4);

        Assert.Equal(6 * times, CurrencyManager.GetCurrency(Tag.Essences));
        Assert.Equal(2 * times, CurrencyManager.GetCurrency(Tag.Runes));
        Assert.False(chest.Active);
    }

    [Fact]
    public void Flasks_and_purchases_add_up()
    {
        using var play = InClearing(
            prepare: save => (save.playerActivity.isPowerUp, save.shopData.bonusdamage) = (1, 2));
        // The base values are read before any flask is taken, so the factors below are measured
        // from them.
        var (pace, attack) = (StatManager.instance.CurrentSpeed, WeaponManager.instance.Power * 1.3f);
        Hunter.Hit(50);
        play.Piece("Speed", default);
        play.Piece("Health", default, "percent: 30");
        play.Piece("Oil", default, "seconds: 9");
        play.Wait(1);

        // Bonuses are added, not multiplied: 1 + 0.1 + 0.5 gives 1.6, where 1.1 × 1.5 would give
        // 1.65. Once the flask has run out, the last check finds 1.1.
        Assert.Equal(pace * 1.6f, Hunter.speed, 3);
        Assert.Equal(attack * 1.7f, Hunter.attack, 3);
        Assert.Equal(80, Hunter.currentHp, 3);
        // The clearing starts with 500 seconds of light; the oil adds 9 and the wait burns 1.
        Assert.Equal(508, Run.currentLightTime, 1);
        play.Wait(4.2f);
        Assert.Equal(pace * 1.1f, Hunter.speed, 3);
    }

    [Fact]
    public void A_group_gets_its_shares_of_special_enemies_and_bonus_loot()
    {
        using var play = InClearing(prepare: save => save.shopData.bonusdrop = 5);
        play.Piece("Foes", new Vector3(0, 0, 40), """
            groups: { ID: 2, Number: 10, EnemyBonusRate: 25, CurrencyBonusRate: 35, BonusDropMaterial: 1,
              Bonus_HP: 100, ListBonusCurrency: { type: rune, number: 1 } }
            """);
        play.Step(2);

        var stat = EnemyStat.OfEnemy(2);
        // The 1 is the group's BonusDropMaterial. Each enemy's drop is then raised by half, and
        // the special ones get twice that.
        var drop = stat.MaterialDrop + 1;
        Assert.Equal(
            [drop * 3, drop * 3, .. Enumerable.Repeat(drop * 3 / 2, 8)],
            Run.enemies.Select(enemy => enemy.materialDrop));
        // Shares round down: 35 percent of 10 is 3.5 and gives three carriers, as 25 percent gave
        // two special enemies above.
        Assert.Equal(3, Run.enemies.Count(enemy => enemy.currencyBonusList.Count > 0));
        Assert.All(Run.enemies, enemy => Assert.Equal(stat.Hp + 100, enemy.currentHp));
    }
}
