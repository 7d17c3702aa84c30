using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Survival;

/// <summary>The two lessons of the first run: what a fallen enemy leaves, and what it is good for.</summary>
public sealed class SurvivalTutorial : Component
{
    private const int FirstKillDialog = 1;
    private const int FirstGemDialog = 2;

    private static readonly Vector3 ArrowOffset = new(0, 2, 1);

    /// <summary>Looking this far short of the gem shows it above the speaker's head, wherever it fell.</summary>
    private static readonly Vector3 LookOffset = new(0, 0, -6);

    public required SceneCamera camera;

    public static SurvivalTutorial Instance => World.Current.Slots.Get<SurvivalTutorial>();

    public bool IsTalking { get; private set; }

    private static SurvivalModeUi Hud => SurvivalModeUi.Instance;

    private bool IsDue => !IsTalking && MainData.Instance.playerActivity is { sm_tutorial: true, sm_tutorial_step: 0 };

    /// <summary>Points out the gem, if it is the first that the pupil has seen in this run.</summary>
    public void OnGemDropped(SceneObject gem)
    {
        if (IsDue && !SurvivalMode_GamePlayManager.Instance.isCompleteTutInSession)
        {
            PointOut(gem);
        }
    }

    /// <summary>Explains the experience bar if that is due, and takes the gem away afterwards.</summary>
    public bool Explains(Exp gem)
    {
        if (!IsDue)
        {
            return false;
        }

        Explain(gem);
        return true;
    }

    protected override void OnCreate() => World.Slots.Set(this);

    private static void SetLayer(SceneObject gem, string layer)
    {
        gem.Layer = layer;
        foreach (var child in gem.Children)
        {
            child.Layer = layer;
        }
    }

    private void PointOut(SceneObject gem)
    {
        var arrow = Hud.arrowIndicator;
        var usualView = (camera.Follow, camera.Offset);
        DialogManager.instance.GetDialog(FirstKillDialog, Begin, End);

        void Begin()
        {
            SurvivalMode_GamePlayManager.Instance.isCompleteTutInSession = true;
            SetTalking(true);
            arrow.MoveUnder(gem, keepWorldPose: false);
            arrow.Position = gem.Position + ArrowOffset;
            arrow.Active = true;
            SetLayer(gem, Picture.HighlightLayer);
            (camera.Follow, camera.Offset) = (gem, LookOffset);
        }

        void End()
        {
            SetTalking(false);
            arrow.Active = false;
            SetLayer(gem, Pickup.Layer);
            (camera.Follow, camera.Offset) = usualView;
        }
    }

    private void Explain(Exp gem)
    {
        DialogManager.instance.GetDialog(FirstGemDialog, () => PointAtBar(true), End);

        void End()
        {
            PointAtBar(false);
            gem.Vanish();
            MainData.Instance.playerActivity.sm_tutorial_step = 1;
            MainData.Instance.Save();
        }
    }

    private void PointAtBar(bool on)
    {
        SetTalking(on);
        Hud.handIndicator.Active = on;
        Hud.LiftExpBar(on);
        if (on)
        {
            Hud.DoAnim();
        }
        else
        {
            Hud.KillAnim();
        }
    }

    private void SetTalking(bool on)
    {
        IsTalking = on;
        Hud.blackPanelTut.Active = on;
        if (on)
        {
            World.Clock.Scale = 0;
        }
        else if (!Hud.IsOffering)
        {
            Hud.ResumePlay();
        }
    }
}
