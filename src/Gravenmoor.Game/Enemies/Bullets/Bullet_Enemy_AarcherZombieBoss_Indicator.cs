namespace Gravenmoor.Game.Enemies;

/// <summary>Marks the ground under a falling arrow.</summary>
public sealed class Bullet_Enemy_AarcherZombieBoss_Indicator : Component
{
    public void Init(Vector3 position)
    {
        Owner.Active = true;
        Owner.Position = position;
        Owner.Rotation = Geometry.Turn(new Vector3(90, 0, 0));
    }
}
