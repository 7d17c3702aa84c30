namespace Gravenmoor.Game.Survival;

/// <summary>Turns and steps one enemy towards the hunter, and runs its attack cooldown.</summary>
/// <param name="DistanceThreshold">The squared distance beyond which an enemy hurries.</param>
public readonly record struct EnemyUpdateJob(
    float[] AttackCooldowns,
    float[] MoveSpeeds,
    bool[] CanMoves,
    bool[] CanRotates,
    Vector3 PlayerPosition,
    float DeltaTime,
    float DistanceThreshold) : IPoseJob
{
    private const float Hurry = 2;

    public void Execute(int index, ref JobPose pose)
    {
        var toPlayer = PlayerPosition - pose.Position;
        var direction = toPlayer.Direction();
        if (CanRotates[index])
        {
            pose.Rotation = Geometry.Facing(direction);
        }

        if (CanMoves[index])
        {
            var pace = toPlayer.LengthSquared() > DistanceThreshold ? Hurry : 1;
            pose.Position += direction * (MoveSpeeds[index] * DeltaTime * pace);
        }

        AttackCooldowns[index] += DeltaTime;
    }
}
