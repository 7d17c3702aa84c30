namespace Gravenmoor.Engine.Landscape;

/// <summary>The land of a stage or a camp, walled in along the border of its plan.</summary>
public sealed class WalledLand : Land
{
    public required LandPlan Plan { get; init; }

    private protected override IGroundPlan GroundPlan => Plan;

    public override bool IsWalkable(Vector3 point, float radius = 0)
    {
        var at = ToPlan(point);
        if (Plan.BeyondBorder(at) >= 0)
        {
            return false;
        }

        for (var i = 0; i < Plan.Barriers.Count; i++)
        {
            if (Plan.Barriers[i].Covers(at, radius))
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnCreate()
    {
        foreach (var barrier in Plan.Barriers)
        {
            Put(NewBarrier(), barrier);
        }
    }

    /// <summary>Lands that lie well apart can share a scene, since only the one that is looked at is drawn.</summary>
    private protected override bool Reaches(Vector2 focus)
    {
        const float Surroundings = 40;
        return Vector2.Distance(focus, Vector2.Clamp(focus, Plan.Extent.Min, Plan.Extent.Max)) < Surroundings;
    }
}
