/*
 * Runs one routine at a time, which spawns knives as children of its own object, lets them fly,
 * destroys them and rests; Work starts the next only when that routine has ended.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>Summons knives that sweep the field for a while, then rests.</summary>
public sealed class Knife : Skill
{
    private const float SecondsBetweenKnives = 0.2f;

    public required Template knifePrefab;
    public float knifeDamage = 15;
    public float knifeExistDuration = 5;
    public float cooldownDuration = 2;
    public int count;

    private Routine? cycle;

    protected override void Work()
    {
        if (active && cycle is not { IsRunning: true })
        {
            World.Log.Verbose("Summon knife");
            cycle = Run(Summon());
        }
    }

    private IEnumerable<Wait> Summon()
    {
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Seconds(SecondsBetweenKnives);
            var knife = knifePrefab.Spawn(Owner);
            // Spreads the knives evenly by their place in the round: a count of 4 gives 0, 90, 180
            // and 270 degrees.
            knife.Yaw = i * 360f / count;
            knife.Get<KnifePrefab>().damage = knifeDamage;
            PlaySound();
        }

        yield return Wait.Seconds(knifeExistDuration);
        foreach (var knife in Owner.Children)
        {
            knife.Destroy();
        }

        yield return Wait.Seconds(cooldownDuration);
    }
}
