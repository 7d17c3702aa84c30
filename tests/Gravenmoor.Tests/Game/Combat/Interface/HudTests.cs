/*
 * Checks what the player sees during a stage: the light clock, the pickup counter, damage numbers,
 * the weapon reel and the lamp lesson. Most tests start or load a run and read the panel through
 * Hud, which needs a live combat scene; the damage number needs only the services. Waits let
 * animations reach the moment that is checked.
 */
using Gravenmoor.Game.Combat;

namespace Gravenmoor.Tests.Game.Combat;

public sealed class HudTests
{
    private static CS_GameplayPanel Hud => CombatScene_UIManager.Instance.GameplayPanel;

    /// <summary>
    /// The clock shows whole seconds and hundredths, so 125.31 is "125:31" and not two minutes.
    /// Hundredths are cut off, not rounded: 4.999 gives "04:99". Below zero it stays at "00:00".
    /// </summary>
    [Fact]
    public void The_clock_shows_hundredths_and_raises_the_alarm_only_in_its_last_seconds()
    {
        using var play = StageRun.Start();
        (float, string, bool)[] readings =
            [(125.31f, "125:31", false), (7.05f, "07:05", false), (4.999f, "04:99", true), (-0.1f, "00:00", true)];
        foreach (var (time, text, alarm) in readings)
        {
            // The small addition keeps a float that lies just under its hundredth from being cut
            // to the one before.
            Hud.SetLightDuration(time + 0.0001f, 200);
            play.Wait(0.1f);
            Assert.Equal((text, alarm), (Hud.txtLightDuration.Reading, play.World.Picture.Alarm.A > 0));
            play.Wait(1);
            Assert.Equal(0, play.World.Picture.Alarm.A);
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(1001, false)]
    public void A_showcase_map_shows_no_frame_rate_light_or_progress(int map, bool shown)
    {
        using var play = StageRun.Start(map: map);
        play.Push(Vector2.UnitY);
        play.WaitUntil(() => Stage.Run.State == CombatSceneState.Battle);
        play.Step();
        Assert.Equal(
            (shown, shown, shown),
            (Hud.txtFPS.Owner.IsLive, Hud.lightDuration.IsLive, Hud.gameplayProgress.IsLive));
    }

    /// <summary>
    /// The short form is chosen before rounding: 9999.6 is still under 10000 and rounds to "10000",
    /// while 10000 itself becomes "10K".
    /// </summary>
    [Theory]
    [InlineData(9999.6f, "10000")]
    [InlineData(10000, "10K")]
    [InlineData(12500, "13K")]
    public void A_counter_appears_with_the_first_pickup_and_shortens_large_gains(float gain, string shown)
    {
        using var play = StageRun.Start();
        Assert.False(Hud.Runes.IsRunning);
        CurrencyManager.instance.runesPerSection = gain - 1;

        Observer.Instance.Notify(EventName.GetRunes, 1);
        play.Wait(0.2f);

        Assert.Equal((true, shown), (Hud.Runes.IsRunning, Hud.Runes.txtNumber.Reading));
    }

    /// <summary>
    /// The number starts at a height of 1 and has risen by 2 when it is switched off. The second
    /// Init must undo the fade and movement of the first, which the full alpha shows.
    /// </summary>
    [Fact]
    public void A_damage_number_rises_returns_to_its_pool_and_starts_afresh()
    {
        using var play = Playtest.Services();
        var number = ObjectPooling.Instance.GetObject("Prefabs/UI/DamageEnemyText").Get<DamageText>();

        number.Init(125.7f, Vector3.UnitY, crit: true);
        Assert.Equal("125!", number.txtDamage.Reading);
        play.Wait(1.3f);
        Assert.Equal((false, 3), (number.Owner.Active, number.Owner.Position.Y));

        number.Init(9, Vector3.Zero, crit: false);
        play.Wait(0.7f);
        Assert.Equal(("9", 1, 0.75f), (number.txtDamage.Reading, number.txtDamage.Alpha, number.Owner.Scale.X));
    }

    /// <summary>
    /// With two weapons unlocked, ruling out the last one leaves a single outcome, so the random
    /// choice can be tested. With only one unlocked, that one is given again.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3 }, 1, 3)]
    [InlineData(new[] { 1, 2 }, 1, 2)]
    [InlineData(new[] { 3 }, 3, 3)]
    [InlineData(new[] { 0, 5 }, 0, 5)]
    public void The_reel_avoids_the_last_weapon_and_stops_on_the_one_it_gives(int[] unlocked, int last, int given)
    {
        using var play = StageRun.Start(prepare: save =>
        {
            // The save's own weapons must go first, or the reel could give one that the case
            // doesn't list.
            save.weapons.Clear();
            save.WithWeapons(unlocked).playerActivity.lastWeapon = last;
        });

        var pointer = CombatScene_UIManager.Instance.Owner.AllBelow<ArrowChosenRandomWeapon>().Single();
        Assert.Equal((given, given), (PlayerCombat.Instance.GunID, MainData.Instance.playerActivity.lastWeapon));
        Assert.Equal(given, pointer.Pointed?.ID);
        Assert.Equal(pointer.Owner.Position.X, pointer.Pointed!.Owner.Position.X, 0.1f);
    }

    [Fact]
    public void On_the_first_stage_Dido_explains_the_lamp_while_play_waits()
    {
        using var play = StageRun.Load(1, prepare: save => save.playerActivity.isFinishTutorialGamePlay_Light = false);
        play.TapWhenReady("TakeWeapon");
        play.WaitUntil(() => play.Sees("See the clock"));
        Assert.Equal((0, true), (play.World.Clock.Scale, Hud.BG_TutorialLight.Active));

        play.ReadOnUntil(() => play.World.Clock.Scale == 1);

        Assert.False(Hud.BG_TutorialLight.Active);
    }
}
