namespace Gravenmoor.Game.Core;

/// <summary>
/// The loading screen. It holds the next scene back until every bundle is current and the bar is full.
/// </summary>
public sealed class LoadScene : Component
{
    private const float StepSeconds = 0.25f;
    private const float ReconnectSeconds = 2;
    private const float ScenesShare = 0.25f;
    private const float DownloadStart = 0.5f;

    // Only a finished check may fill the bar: a download that has all its bytes can still turn out bad.
    private const float DownloadEnd = 0.99f;

    public required AssetBundleLoading bundles;
    public required Gauge loadingbar;
    public required Label percentage;
    public required Label loadingText;
    public required SceneObject noticeDownloadAssetFail;

    /// <summary>Shown during the wait before another try.</summary>
    public required SceneObject reconnect;

    private SceneLoad? asyncLoad;
    private Tween? movement;

    public static LoadScene? Instance => World.Current.Slots.Find<LoadScene>();

    public float numberProgress { get; private set; }

    /// <summary>The next scene has been let in.</summary>
    public bool loadingDone => asyncLoad is { Held: false };

    public void ShowDownload(float progress) => DoProgress(
        $"Downloading Map: {(int)(progress * 100)}%", MathF.Min(float.Lerp(DownloadStart, 1, progress), DownloadEnd));

    public void ShowReady() => DoProgress("Ready to start!", 1);

    public void ShowFailure() => noticeDownloadAssetFail.Active = true;

    public void Reconnect()
    {
        if (reconnect.Active)
        {
            return;
        }

        reconnect.Active = true;
        After(ReconnectSeconds, () =>
        {
            reconnect.Active = noticeDownloadAssetFail.Active = false;
            bundles.StartCheck();
        });
    }

    protected override void OnCreate() => World.Slots.Set(this);

    protected override void OnFirstFrame()
    {
        var activity = MainData.Instance.playerActivity;
        if (activity.KnowsTheCamp)
        {
            activity.isFinishTutorialGamePlay = true;
            MainData.Instance.Save();
        }

        asyncLoad =
            World.Scenes.Load(activity.isFinishTutorialGamePlay ? SceneIndex.Hub : SceneIndex.Combat, held: true);
        DoProgress("Init game scenes", ScenesShare)
            .Then(() => DoProgress("Dowloading Map", DownloadStart).Then(bundles.StartCheck));
    }

    protected override void OnFrame()
    {
        if (numberProgress >= 1 && asyncLoad is not null)
        {
            asyncLoad.Held = false;
        }
    }

    private Tween DoProgress(string name, float progress)
    {
        loadingText.Text = name;
        movement?.Cancel();
        return movement = Owner.TweenValue(numberProgress, progress, StepSeconds, ShowProgress);
    }

    private void ShowProgress(float progress)
    {
        numberProgress = loadingbar.Value = progress;
        percentage.Write($"{(int)(progress * 100)}%");
    }
}
