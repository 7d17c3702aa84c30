namespace Gravenmoor.Engine.Navigation;

/// <summary>Ground that agents keep off, though nothing solid stands there.</summary>
public sealed class NoWalkVolume : GroundPatch
{
    /// <summary>The types of agent that it bars; all of them when empty.</summary>
    public List<string> AgentTypes { get; set; } = [];

    protected override void OnSwitchedOn()
    {
        World.Navigation.Volumes.Add(this);
        OnMoved();
    }

    protected override void OnSwitchedOff()
    {
        World.Navigation.Volumes.Remove(this);
        OnMoved();
    }

    protected override void OnMoved() => World.Navigation.NoteVolumeChange();
}
