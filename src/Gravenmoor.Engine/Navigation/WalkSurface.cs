namespace Gravenmoor.Engine.Navigation;

/// <summary>
/// The ground that the agents of one type may walk: its patch, or with no size all the ground that the scenery stands
/// on, less the scenery and the no-walk volumes. It follows changes to those, so a door that opens opens paths.
/// </summary>
public sealed class WalkSurface : GroundPatch
{
    /// <summary>A door that slides changes in every frame; the surface catches up only this often.</summary>
    private const float RebuildSeconds = 0.25f;

    private readonly WalkGrid grid = new();
    private double builtAt;

    public string AgentType { get; set; } = PathAgent.UsualType;

    /// <summary>How far paths keep from walls.</summary>
    public float Radius { get; set; } = 0.6f;

    public WalkGrid Grid
    {
        get
        {
            var isDue = BuiltVersion is null || World.Clock.Time >= builtAt + RebuildSeconds;
            if (isDue && BuiltVersion != World.Navigation.Version)
            {
                (BuiltVersion, builtAt) = (World.Navigation.Version, World.Clock.Time);
                World.Navigation.Build(grid, this);
            }

            return grid;
        }
    }

    internal int? BuiltVersion { get; private set; }

    protected override void OnSwitchedOn()
    {
        BuiltVersion = null;
        World.Navigation.Surfaces.Add(this);
    }

    protected override void OnSwitchedOff() => World.Navigation.Surfaces.Remove(this);

    protected override void OnMoved() => World.Navigation.NoteVolumeChange();
}
