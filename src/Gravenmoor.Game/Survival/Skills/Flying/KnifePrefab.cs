namespace Gravenmoor.Game.Survival;

/// <summary>A knife that waits over the hunter, then loops through the picture's corners, cutting as it goes.</summary>
public sealed class KnifePrefab : SkillPiece
{
    private const float LoopSeconds = 1.5f;
    private const float Height = 1;

    /// <summary>Percent added to the knife's damage.</summary>
    public float damage = 100;

    public float powerRat = 1.5f;

    private Tween? loop;
    private Vector3 lastPosition;

    protected override float Damage => Skill.Raised(powerRat * Attack, damage);

    protected override bool Pierces => true;

    /// <summary>An offset from the hunter towards a corner of the screen. Its y lies along the ground's z.</summary>
    public Vector2 GetRandomScreenPoint(KnifeAngleSpawn angleSpawn)
    {
        var dice = World.Random;
        var left = angleSpawn is KnifeAngleSpawn.TopLeft or KnifeAngleSpawn.BottomLeft;
        var top = angleSpawn is KnifeAngleSpawn.TopLeft or KnifeAngleSpawn.TopRight;
        return new Vector2(
            left ? dice.Range(-10, -3) : dice.Range(6, 10),
            top ? dice.Range(12, 20) : dice.Range(-20, -6));
    }

    protected override void OnFirstFrame() => Run(Fly());

    protected override void OnAfterFrame()
    {
        if (loop is not null)
        {
            Owner.Face(Owner.Position + (Owner.Position - lastPosition));
        }

        lastPosition = Owner.Position;
    }

    private IEnumerable<Wait> Fly()
    {
        while (true)
        {
            yield return Wait.Seconds(LoopSeconds);
            var middle = PlayerSurvivalMode.instance.Owner.Position with { Y = Height };
            var corners = Array.ConvertAll(
                Enum.GetValues<KnifeAngleSpawn>(), corner => middle + GetRandomScreenPoint(corner).OnGround());
            loop = Owner.TweenPath(corners, LoopSeconds).Eased(Ease.Linear);
        }
    }
}
