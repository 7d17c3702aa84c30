namespace Gravenmoor.Game.Survival;

/// <summary>A panel that counts down on real time and then ends the run.</summary>
public abstract class CountdownPopup : Component
{
    public required Label text;
    public required SceneObject panel;

    /// <summary>Empties as the time runs out.</summary>
    public required Image dial;

    /// <summary>The seconds left.</summary>
    public float timer { get; protected set; }

    protected abstract float Seconds { get; }

    protected virtual bool IsStopped => false;

    protected override void OnFrame()
    {
        if (IsStopped || AdsManager.Instance.IsShowing)
        {
            return;
        }

        if (timer > 0)
        {
            timer -= World.Clock.RealDelta;
            text.Write($"{(int)timer}");
            dial.Fill = timer / Seconds;
        }
        else
        {
            SurvivalMode_GamePlayManager.Instance.RestartGame();
            timer = Seconds;
        }
    }
}
