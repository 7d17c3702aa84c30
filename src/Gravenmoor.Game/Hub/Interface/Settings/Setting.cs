namespace Gravenmoor.Game.Hub;

/// <summary>Applies the stored sound and music switches when the camp is loaded.</summary>
public sealed class Setting : Component
{
    public static Setting instance => World.Current.Slots.Get<Setting>();

    /// <summary>Mutes or unmutes what a switch stands for. Other keys have nothing to mute.</summary>
    public void Apply(string key)
    {
        var audio = AudioManager.instance;
        Action? change = (key, World.Preferences.IsOff(key)) switch
        {
            (Switches.Sound, true) => audio.MuteSound,
            (Switches.Sound, false) => audio.UnMuteSound,
            (Switches.Music, true) => audio.MuteBGM,
            (Switches.Music, false) => audio.UnMuteBGM,
            _ => null,
        };
        change?.Invoke();
    }

    protected override void OnCreate() => World.Slots.Set(this);

    protected override void OnFirstFrame()
    {
        Apply(Switches.Sound);
        Apply(Switches.Music);
    }
}
