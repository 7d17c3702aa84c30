namespace Gravenmoor.Game.Core;

/// <summary>The places of the scenes in content/Settings/Scenes.yaml.</summary>
public static class SceneIndex
{
    public const int Loading = 0;
    public const int Hub = 1;
    public const int Combat = 2;
    public const int Survival = 3;
}
