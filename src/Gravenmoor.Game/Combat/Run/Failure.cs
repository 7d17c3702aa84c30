namespace Gravenmoor.Game.Combat;

/// <summary>The number that ends the name of a lost run's analytics event.</summary>
public enum Failure
{
    RunEnded = 1,
    DiedOnTheWay = 2,
    DiedToTheBoss = 3,
}
