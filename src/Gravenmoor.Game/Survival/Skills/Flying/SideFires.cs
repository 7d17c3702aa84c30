/*
 * Every two seconds while active, launches pairs of fireballs to the hunter's right and left, each
 * pair sharing its start and end but bending opposite ways.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>Throws fireballs in arcs to both sides of the hunter; each level adds a wider pair to each.</summary>
public sealed class SideFires : Skill
{
    private const float Interval = 2;
    private const float ExtraReach = 2;

    public required Template bulletPrefab;
    public float bulletSpeed = 1;
    public float arcHeight = 2;
    public int skillLevel = 1;

    public void Fire()
    {
        FireArcs(Hunter.Owner.Right);
        FireArcs(-Hunter.Owner.Right);
        PlaySound();
    }

    protected override void Work()
    {
        if (active && IsDue(Interval))
        {
            Fire();
        }
    }

    private void FireArcs(Vector3 side)
    {
        var start = Owner.Position;
        var end = start + (side * (CombatDataManager.instance.areaSkill + ExtraReach));
        var middle = (start + end) / 2;
        for (var i = 1; i <= skillLevel; i++)
        {
            // The bulge grows with i, so pairs nest inside each other. With arcHeight 2 and level
            // 2 the control points lie 2 and 4 from the middle, and the curves pass 1 and 2 from
            // it.
            var bulge = Hunter.Owner.Forward * arcHeight * i;
            bulletPrefab.Spawn(start).Get<SideFirePrefab>().Launch(middle + bulge, end, bulletSpeed);
            bulletPrefab.Spawn(start).Get<SideFirePrefab>().Launch(middle - bulge, end, bulletSpeed);
        }
    }
}
