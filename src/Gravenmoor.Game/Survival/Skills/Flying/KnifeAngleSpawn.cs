namespace Gravenmoor.Game.Survival;

/// <summary>The corners of the picture, in the order in which a knife visits them.</summary>
public enum KnifeAngleSpawn
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
