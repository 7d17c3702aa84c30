namespace Gravenmoor.Game.Hub;

/// <summary>A place on the camp's ground that answers the hunter.</summary>
public abstract class Zone : Component, ITrigger
{
    protected static MainData Save => MainData.Instance;

    public virtual void Trigger()
    {
    }

    protected static void Report(string eventName) => AnalyticsManager.Instance.LogEventWithOneParam(eventName);
}
