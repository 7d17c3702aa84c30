namespace Gravenmoor.Game.Enemies;

/// <summary>
/// A fan of shots, and the red lanes that show where they will fly. It spreads from its object, along its facing.
/// </summary>
public sealed class Fan : Component
{
    public required List<SceneObject> lanes;

    /// <summary>A fan is symmetrical, so an even number of shots gets one more.</summary>
    public static int ShotsFor(float number) => 1 + (2 * (int)MathF.Ceiling(MathF.Max(0, number - 1) / 2));

    /// <summary>Shows the lanes. Given the seconds until the shots leave, they fill in that time.</summary>
    public void Warn(float number, float degreesApart, float seconds = 0)
    {
        var shots = ShotsFor(number);
        for (var i = 0; i < lanes.Count; i++)
        {
            lanes[i].LocalRotation = Geometry.YawTurn(StepsAside(i) * degreesApart);
            if (i < shots && seconds > 0)
            {
                lanes[i].Get<GroundMark>().Countdown(seconds);
            }
            else
            {
                lanes[i].Active = i < shots;
            }
        }
    }

    public void HideWarning() => lanes.ForEach(static lane => lane.Active = false);

    public void Fire(Template shot, float number, float degreesApart, float speed, float damage)
    {
        for (var i = 0; i < ShotsFor(number); i++)
        {
            ObjectPooling.Instance.GetObject(shot).Get<Bullet_Enemy>()
                .Init(Owner.Position, Owner.Forward.Turned(StepsAside(i) * degreesApart), speed, damage);
        }
    }

    /// <summary>0, +1, -1, +2, -2 and so on.</summary>
    private static int StepsAside(int shot) => shot % 2 == 1 ? (shot + 1) / 2 : -shot / 2;
}
