namespace Gravenmoor.Game.Core;

/// <summary>The wallet's slots, and the tags of scene objects.</summary>
public static class Tag
{
    public const int Crystal = 0;
    public const int Silver = 1;
    public const int Essences = 2;
    public const int Runes = 3;
    public const int IdleEssences = 4;

    /// <summary>Moved to the crystals when the camp is next loaded.</summary>
    public const int PendingCrystal = 5;

    public const int P_Opal = 6;
    public const int R_Opal = 7;

    public const string Env = nameof(Env);
    public const string Zone = nameof(Zone);
    public const string Gate = nameof(Gate);
    public const string ProjectileDestroyed = nameof(ProjectileDestroyed);
}
