namespace Gravenmoor.Game.Enemies;

/// <summary>Marks the ground where a bat boss will land.</summary>
public sealed class BatBoss_Indicator1 : Component
{
    public void Init(Vector3 pos, float range)
    {
        Owner.Active = true;
        Owner.Position = pos;
        Owner.Rotation = Geometry.Turn(new Vector3(90, 0, 0));
        Owner.Get<GroundMark>().Radius = range;
    }
}
