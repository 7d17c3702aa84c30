namespace Gravenmoor.Game.Core;

/// <summary>The player's on and off settings among the preferences. Each holds 1 when it is off.</summary>
public static class Switches
{
    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string Vibration = "Vibration";

    public static bool IsOff(this Preferences preferences, string key) => preferences.Number(key) == 1;

    public static void SetOff(this Preferences preferences, string key, bool off) => preferences.Set(key, off ? 1 : 0);
}
