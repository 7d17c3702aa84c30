namespace Gravenmoor.Game.Enemies;

/// <summary>Notices a hunter who comes close, whatever its temper and the state of the run.</summary>
public sealed class Skeleton : Enemy
{
    private const float AlertRange = 10;

    protected override void DetectPlayer()
    {
        base.DetectPlayer();
        if (SeesPlayerWithin(AlertRange))
        {
            player = Hunter.Owner;
        }
    }
}
