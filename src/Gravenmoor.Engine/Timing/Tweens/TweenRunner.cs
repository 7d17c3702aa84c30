namespace Gravenmoor.Engine.Timing;

/// <summary>Plays a world's tweens, oldest first, so that of two on the same value the newer shows.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> playing = [];

    public void Add(Tween tween) => playing.Add(tween);

    public void CancelAll(SceneObject owner)
    {
        foreach (var tween in playing)
        {
            if (tween.Owner == owner)
            {
                tween.Cancel();
            }
        }
    }

    /// <summary>A tween that will end is under way on the object or on one above it.</summary>
    public bool IsSettling(SceneObject target) =>
        playing.Exists(tween => tween.IsRunning && !tween.IsEndless && target.IsWithin(tween.Owner));

    public void Advance(FrameClock clock)
    {
        playing.RemoveAll(static tween => !tween.IsRunning || tween.IsLed);
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            try
            {
                tween.Advance(clock);
            }
            catch (Exception failure)
            {
                tween.Cancel();
                tween.Owner.World.Report(failure, tween.Owner);
            }
        }
    }
}
