namespace Gravenmoor.Game.Survival;

/// <summary>An enemy's shot, which hurts the hunter in passing and flies on until its time is up.</summary>
public class BulletEnemySM : Component, IOverlapListener
{
    private const float Lifetime = 3;

    public float speed;
    public float damage;

    private float time;
    private bool isDrop;

    protected static PlayerSurvivalMode Hunter => PlayerSurvivalMode.instance;

    /// <summary>Sends it flying along a direction.</summary>
    public virtual void Init(Vector3 pos, Vector3 dir, float speed, float damage)
    {
        Start(pos, speed, damage, falling: false);
        Owner.PointAt(pos + dir.Direction());
    }

    /// <summary>Lets it fall along its own downward axis to the hunter's height. The direction is not used.</summary>
    public virtual void Init2(Vector3 pos, Vector3 dir, float speed, float damage) =>
        Start(pos, speed, damage, falling: true);

    public virtual void OnOverlapBegan(Shape other)
    {
        if (!other.IsTrigger && other.Owner == Hunter.Owner)
        {
            Hunter.TakeDamage(damage);
        }
    }

    protected override void OnFrame()
    {
        time += World.Clock.Delta;
        Owner.Active = time < Lifetime;
        var step = speed * World.Clock.Delta;
        if (!isDrop)
        {
            Owner.Position += Owner.Forward * step;
        }
        else if (Owner.Position.Y > Hunter.Owner.Position.Y)
        {
            Owner.Position -= Owner.Up * step;
        }
    }

    private void Start(Vector3 pos, float speed, float damage, bool falling)
    {
        (time, isDrop, this.speed, this.damage) = (0, falling, speed, damage);
        Owner.Position = pos;
        Owner.Active = true;
    }
}
