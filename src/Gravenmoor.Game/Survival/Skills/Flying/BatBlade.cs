/*
 * Starts a volley when the skill is due and active, then spawns its blades over time, each turned
 * one step further from the world's Z axis.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>Sends blades out one after the other, all round the hunter.</summary>
public sealed class BatBlade : Skill
{
    public required Template bladePrefab;
    public float bladeSpeed = 10;
    public float delayBetweenBlades = 0.1f;
    public float repeatRate = 5;
    [Within(0, 50)]
    public int numberOfBlades = 8;

    public void FireBladesInCircle() => Run(Volley());

    protected override void Work()
    {
        if (IsDue(repeatRate) && active)
        {
            FireBladesInCircle();
        }
    }

    private IEnumerable<Wait> Volley()
    {
        // Eight blades give steps of 45 degrees, from 0 to 315.
        var step = 360f / numberOfBlades;
        for (var i = 0; i < numberOfBlades; i++)
        {
            // The position is read anew for each blade, so a volley follows its owner if that
            // moves.
            bladePrefab.Spawn(Owner.Position + Vector3.UnitY).Get<BatBladePrefab>()
                .SetDirection(Vector3.UnitZ.Turned(i * step), bladeSpeed);
            PlaySound();
            yield return Wait.Seconds(delayBetweenBlades);
        }
    }
}
