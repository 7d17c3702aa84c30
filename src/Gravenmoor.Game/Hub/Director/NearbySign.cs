namespace Gravenmoor.Game.Hub;

/// <summary>Fades a sign out before it slides under the counters or the boards' buttons, or hides the hunter.</summary>
public sealed class NearbySign : Component
{
    // Heights on the canvas at which it is gone, and the distance over which it goes.
    private const float Top = 720;
    private const float Bottom = -760;
    private const float Fade = 90;

    private const float HunterChest = 1.4f;
    private const float AlphaOverHunter = 0.3f;

    /// <summary>Half the size of the oval round the hunter in which signs are faint.</summary>
    private static readonly Vector2 Clearing = new(110, 60);

    public required Fader sign;

    protected override void OnAfterFrame()
    {
        var view = World.Picture.View;
        var place = view.ToCanvas(Owner.Position);
        var hunter = view.ToCanvas(Player.instance.Owner.Position + Vector3.UnitY * HunterChest);
        var clearOfHunter = Math.Clamp(((place - hunter).AsVector2() / Clearing).Length() - 1, 0, 1);
        var clearOfEdges = Math.Clamp(MathF.Min(Top - place.Y, place.Y - Bottom) / Fade, 0, 1);
        sign.Alpha = clearOfEdges * float.Lerp(AlphaOverHunter, 1, clearOfHunter);
    }
}
