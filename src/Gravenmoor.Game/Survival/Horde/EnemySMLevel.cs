namespace Gravenmoor.Game.Survival;

/// <summary>Decides what an enemy leaves behind.</summary>
public enum EnemySMLevel
{
    Normal,
    Elite,
    Boss,
}
