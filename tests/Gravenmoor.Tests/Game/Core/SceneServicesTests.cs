/*
 * Tests the services that scenes share: the observer that passes events on, the pool that reuses
 * objects, and the sound manager. Each test starts its own play with Playtest.Services and reaches
 * the service through its static instance.
 */
namespace Gravenmoor.Tests.Game.Core;

public sealed class SceneServicesTests
{
    [Fact]
    public void Callbacks_run_once_each_in_the_order_they_were_added()
    {
        using var play = Playtest.Services();
        List<string> heard = [];
        // First is added twice but heard once, in its earlier place. The BossDie event has no
        // listener here, so it adds nothing to the list.
        foreach (var callback in new Observer.CallBackObserver[] { First, Second, First })
        {
            Observer.Instance.AddObserver(EventName.GetRunes, callback);
        }

        Observer.Instance.Notify(EventName.GetRunes, 3);
        Observer.Instance.Notify(EventName.BossDie);

        Assert.Equal(["first 3", "second 3"], heard);

        void First(object? data) => heard.Add($"first {data}");
        void Second(object? data) => heard.Add($"second {data}");
    }

    [Fact]
    public void The_pool_hands_out_only_copies_that_are_off_and_whole()
    {
        using var play = Playtest.Services();
        var (first, second) = (Take(), Take());
        Assert.NotSame(first, second);

        // Both copies are off, but one is also destroyed. After a step the pool must pass over it
        // and return the other.
        first.Active = second.Active = false;
        first.Destroy();
        play.Step();

        Assert.Same(second, Take());
        Assert.Null(ResourcesManager.Instance.Load("Prefabs/Nothing"));

        static SceneObject Take() => ObjectPooling.Instance.GetObject("Kit/Dot");
    }

    [Fact]
    public void Every_tag_has_a_sound_and_the_players_switches_are_obeyed()
    {
        using var play = Playtest.Services();
        var sounds = SoundManager.Instance;
        // The sorted tags of both lists must equal the enum's values, so a missing tag fails, and
        // so does a doubled one.
        Assert.Equal(
            Enum.GetValues<SoundTag>(), sounds.BG_Sound.Concat(sounds.Sfx_Sound).Select(sound => sound.tag).Order());
        sounds.PlaySFX(SoundTag.Sfx_ShotGun);
        sounds.PlaySFX(SoundTag.Sfx_ShotGun);
        Assert.Equal(2, sounds.Sfx_Source.Count(source => source.IsPlaying));

        play.World.Preferences.SetOff(Switches.Sound, true);
        play.World.Preferences.SetOff(Switches.Music, true);
        sounds.PlaySFX(SoundTag.Sfx_ShotGun);
        play.World.Audio.Play("Sounds/Weapons/Shotgun");
        sounds.PlayBG(SoundTag.Bgm_BattleTheme);

        // Two shots came before the switches went off; the two tries after that must add nothing.
        Assert.Equal(2, play.World.Audio.TimesPlayed("Sounds/Weapons/Shotgun"));
        Assert.False(sounds.BG_Source.IsPlaying);
        // The Music switch is still off here, yet ContinueCurrentBG starts the music that PlayBG
        // kept silent.
        sounds.ContinueCurrentBG();
        Assert.True(sounds.BG_Source.IsPlaying);
    }
}
