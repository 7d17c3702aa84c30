namespace Gravenmoor.Game.Enemies;

/// <summary>Marks the ground under a falling arrow, and fills until it lands.</summary>
public sealed class Bullet_Enemy_AarcherZombieBoss_Indicator : Component
{
    public void Init(Vector3 position, float seconds)
    {
        Owner.Position = position;
        Owner.Rotation = Geometry.Turn(new Vector3(90, 0, 0));
        Owner.Get<GroundMark>().Countdown(seconds);
    }
}
