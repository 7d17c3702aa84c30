namespace Gravenmoor.Game.Hub;

/// <summary>Something on screen that must change when midnight passes while it is there.</summary>
public interface IDailyView
{
    void ShowNewDay();
}
