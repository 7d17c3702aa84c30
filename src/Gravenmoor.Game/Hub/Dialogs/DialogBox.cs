namespace Gravenmoor.Game.Hub;

/// <summary>The box that dialogs are shown in, with its entrance and exit. It moves on real time.</summary>
public sealed class DialogBox : Component
{
    private const float SlideSeconds = 0.5f;
    private const float FadeSeconds = 0.25f;
    private const float PortraitFadeOutSeconds = 0.1f;
    private static readonly Vector3 PortraitEntrance = new(100, 0, 0);
    private static readonly Vector3 Exit = new(0, -500, 0);

    /// <summary>The speakers' likenesses, in the order of <see cref="CharacterName"/>.</summary>
    public required List<SceneObject> characterSprite;

    public required Fader characterCanvas;
    public required Fader dialogBoxCanvasGroup;
    public required Label characterName;
    public required Label dialogText;
    public required SceneObject nextIcon;
    public required Button skip;
    public Ease ShowDialogBoxTweenType = Ease.OutBack;
    public Ease HideDialogBoxTweenType = Ease.InBack;

    /// <summary>Seconds that the box takes to pop in.</summary>
    public float time = 0.3f;

    /// <summary>Real seconds for each letter.</summary>
    public float textSpeed = 0.02f;

    private Vector3 dialogBoxPos;

    /// <summary>
    /// The next dialog is held over a panel whose middle must stay in view, so its speaker's likeness stays away and
    /// the name plate alone says who speaks. It holds until that dialog has gone.
    /// </summary>
    public bool SpeakerAside { get; set; }
    private Vector3 characterPos;

    private SceneObject Character => characterCanvas.Owner;

    private SceneObject Box => dialogBoxCanvasGroup.Owner;

    /// <summary>Pops in the empty box, whatever it was doing.</summary>
    public Tween PopIn(string speaker, int charID)
    {
        Hide();
        Owner.Active = true;
        for (var i = 0; i < characterSprite.Count; i++)
        {
            characterSprite[i].Active = i == charID;
        }

        characterName.Text = speaker.ToUpperInvariant();
        dialogBoxCanvasGroup.Alpha = 1;
        Box.LocalPosition = dialogBoxPos;
        Box.Scale = Vector3.Zero;
        return Box.TweenScale(1, time).Eased(ShowDialogBoxTweenType).InRealTime();
    }

    /// <summary>Slides the speaker in; the button answers once they have arrived.</summary>
    public void BringSpeaker()
    {
        characterCanvas.Alpha = 0;
        Character.Active = true;
        Character.LocalPosition = characterPos + PortraitEntrance;
        Character.TweenLocalMove(characterPos, SlideSeconds).Eased(ShowDialogBoxTweenType).InRealTime()
            .Then(() => skip.Usable = true);
        characterCanvas.FadeTo(SpeakerAside ? 0 : 1, FadeSeconds).InRealTime();
    }

    public Tween SlideOut()
    {
        SpeakerAside = false;
        skip.Usable = false;
        dialogText.Text = "";
        dialogBoxCanvasGroup.FadeTo(0, FadeSeconds).InRealTime();
        characterCanvas.FadeTo(0, PortraitFadeOutSeconds).InRealTime();
        return Box.TweenLocalMove(dialogBoxPos + Exit, SlideSeconds).Eased(HideDialogBoxTweenType).InRealTime();
    }

    public void Hide()
    {
        Box.CancelTweens();
        Character.CancelTweens();
        skip.Usable = false;
        dialogText.Text = "";
        nextIcon.Active = false;
        Character.Active = false;
        Owner.Active = false;
    }

    protected override void OnCreate()
    {
        dialogBoxPos = Box.LocalPosition;
        characterPos = Character.LocalPosition;
    }
}
