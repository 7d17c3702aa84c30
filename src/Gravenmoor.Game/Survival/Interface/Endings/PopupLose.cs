namespace Gravenmoor.Game.Survival;

/// <summary>Tells a lost run's kills.</summary>
public sealed class PopupLose : Component
{
    public required Label countMonster;

}
