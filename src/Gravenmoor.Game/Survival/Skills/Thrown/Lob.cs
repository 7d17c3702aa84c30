namespace Gravenmoor.Game.Survival;

/// <summary>The high arc in which sticks and bottles are thrown.</summary>
internal static class Lob
{
    private const float Height = 6;
    private const float Seconds = 1;

    public static Tween To(SceneObject thrown, Vector3 point) =>
        thrown.TweenJump(point, Height, Seconds).Eased(Ease.OutQuad);
}
