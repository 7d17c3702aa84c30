/*
 * Pauses the game while the player flips switches or gives up the run. Open stops the clock and
 * reads the stored preferences into the buttons, and Flip writes each change back at once. Leaving
 * goes through the inherited Close, which resumes play, or through ReturnBase, which announces the
 * retreat.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>The pause screen: three switches, and the way back to the camp.</summary>
public sealed class CS_PopupSetting : PausingPopup
{
    public required ButtonSetting settingMusic;
    public required ButtonSetting settingSound;
    public required ButtonSetting settingVibration;

    public override void Open()
    {
        ScaleIn();
        World.Clock.Scale = 0;
        // Preferences record what is off, while the buttons show what is on, hence the negations.
        settingSound.Set(!World.Preferences.IsOff(Switches.Sound));
        settingMusic.Set(!World.Preferences.IsOff(Switches.Music));
        settingVibration.Set(!World.Preferences.IsOff(Switches.Vibration));
    }

    public void SwitchMusic()
    {
        Flip(Switches.Music, settingMusic);
        // Flip has to run first, as the music follows the button's new state.
        if (settingMusic.isOn)
        {
            SoundManager.Instance.ContinueCurrentBG();
        }
        else
        {
            SoundManager.Instance.StopCurrentBG();
        }
    }

    public void SwitchSound() => Flip(Switches.Sound, settingSound);

    public void SwitchVibration() => Flip(Switches.Vibration, settingVibration);

    /// <summary>Gives the run up, unless it is over already.</summary>
    public void ReturnBase()
    {
        Log("BackToHome");
        var wasOver = CombatScene_GameManager.Instance.State == CombatSceneState.EndGame;
        // Keeps the pause screen from being opened again while the run is being left.
        CombatScene_UIManager.Instance.GameplayPanel.btnSetting.Usable = false;
        // The panel shrinks in real time, so it finishes although the clock is stopped; play
        // resumes only after the retreat is announced.
        ScaleOut().Then(() =>
        {
            if (!wasOver)
            {
                Observer.Instance.Notify(EventName.ReturnBase, true);
            }

            World.Clock.Scale = 1;
        });
    }

    private void Flip(string key, ButtonSetting look)
    {
        // The old "off" is also the new "on": a switch that was off is stored as not off and shown
        // as on.
        var wasOff = World.Preferences.IsOff(key);
        World.Preferences.SetOff(key, !wasOff);
        look.Set(wasOff);
        Click();
    }
}
