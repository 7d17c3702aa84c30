namespace Gravenmoor.Game.Survival;

/// <summary>Calls lightning down on the enemies nearest the hunter.</summary>
public sealed class Thunder : Skill
{
    private const float AimSeconds = 0.05f;
    private const float StrikeSeconds = 1;

    public required Template thunderPrefab;

    /// <summary>Seconds between two cycles of strikes.</summary>
    public required float time;

    public float damage;
    public int count;
    public float powerRat = 1.2f;

    private bool charged;

    protected override void Work()
    {
        // The charge is kept until the card is taken, so the first strike comes at once.
        charged = charged || IsDue(time);
        if (charged && active)
        {
            charged = false;
            Run(Strike([.. Hunter.interactObjectSkill.Take(count).Select(shape => shape.Owner)]));
        }
    }

    private IEnumerable<Wait> Strike(List<SceneObject> targets)
    {
        yield return Wait.Seconds(AimSeconds);
        foreach (var target in targets)
        {
            After(StrikeSeconds, thunderPrefab.Spawn(target.Position).Destroy);
            target.Find<IHit>()?.TakeDamage(Raised(powerRat * CombatDataManager.instance.attack, damage));
            PlaySound();
        }
    }
}
