namespace Gravenmoor.Game.Survival;

/// <summary>Draws in all that lies on the field.</summary>
public sealed class Magnet : Pickup
{
    protected override void Collect(PlayerSurvivalMode hunter)
    {
        SurvivalMode_GamePlayManager.Instance.isMagnet = true;
        Owner.Active = false;
    }
}
