namespace Gravenmoor.Game.Combat;

/// <summary>Remembers whose boss has been shown since the game was started, so that a retry begins sooner.</summary>
public sealed class CountEffectZoomCamera : KeptService<CountEffectZoomCamera>
{
    private readonly HashSet<int> idMaps = [];

    public static CountEffectZoomCamera Instance => World.Current.Slots.Get<CountEffectZoomCamera>();

    /// <summary>True the first time that it is asked about a map.</summary>
    public bool GoToNewMap(int idMap) => idMaps.Add(idMap);
}
