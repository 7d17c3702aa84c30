namespace Gravenmoor.Game.Hub;

/// <summary>Plays the present scene's dialogs, one at a time and page by page, also while play is paused.</summary>
public sealed class DialogManager : KeptService<DialogManager>
{
    private const string PlayerPlaceholder = "[player]";
    private const string NamelessPlayer = "The Hunter";
    private const string Stranger = "???";

    /// <summary>One list for each scene after the loading screen.</summary>
    public required List<DialogList> sceneDialog;

    public required DialogBox dialogBox;

    private DialogList? dialogList;
    private List<string> pages = [];
    private Action? complete;
    private Routine? step;
    private bool skipText;
    private int speakingScene;

    public static DialogManager instance => Kept;

    /// <summary>A further page of the same dialog is about to be typed.</summary>
    public event Action? PageTurned;

    public bool IsOpen => dialogBox.Owner.Active;

    /// <summary>The page is fully typed, so the next press goes on.</summary>
    public bool isComplete { get; private set; }

    /// <summary>The number of the dialog that is open, or was open last.</summary>
    public int currentDialog { get; private set; } = -1;

    public int currentContext { get; private set; }

    private static PlayerActivity Activity => MainData.Instance.playerActivity;

    private DialogList? ListOfScene => sceneDialog.ElementAtOrDefault(World.Scenes.Index - SceneIndex.Hub);

    /// <summary>Puts the player's name into a page, as plain text whatever it holds.</summary>
    public static string ReplaceDialogPlaceholders(string page) => page.Replace(
        PlayerPlaceholder,
        Activity.playername.Length == 0 ? NamelessPlayer : RichText.Escape(Activity.playername.ToUpperInvariant()),
        StringComparison.Ordinal);

    /// <summary>Plays a dialog in place of any that is open.</summary>
    /// <param name="start">Runs at once.</param>
    /// <param name="complete">Runs when the last page was closed and the box has gone.</param>
    public void GetDialog(int id, Action? start, Action? complete)
    {
        dialogList = ListOfScene ?? dialogList ?? throw new InvalidOperationException("This scene has no dialogs.");
        var dialog = dialogList.dialogs[id];
        this.complete = complete;
        start?.Invoke();
        speakingScene = World.Scenes.Index;
        currentDialog = id;
        currentContext = 0;
        pages = dialog.context;
        Begin(ShowDialog(dialog.characterName.ToString(), (int)dialog.characterName));
    }

    /// <summary>The one button: it finishes the page that is being typed, or else goes on.</summary>
    public void HandleContext()
    {
        skipText = true;
        if (isComplete)
        {
            SwitchContext();
        }
    }

    protected override void OnSceneLoaded()
    {
        dialogList = ListOfScene;
        if (speakingScene != World.Scenes.Index)
        {
            // Whoever waited for the dialog's end went with their scene.
            step?.Stop();
            complete = null;
            dialogBox.Hide();
        }
    }

    private void Begin(IEnumerable<Wait> steps)
    {
        step?.Stop();
        skipText = false;
        isComplete = false;
        dialogBox.nextIcon.Active = false;
        step = Run(steps);
    }

    private void SwitchContext()
    {
        if (++currentContext >= pages.Count)
        {
            Begin(HideDialog());
            return;
        }

        PageTurned?.Invoke();
        Begin(TypePage());
    }

    private IEnumerable<Wait> ShowDialog(string name, int charID)
    {
        var unacquainted = Activity.playername.Length == 0 && Activity.isFinishTutorialGamePlay;
        yield return Wait.For(dialogBox.PopIn(unacquainted ? Stranger : name, charID));
        dialogBox.BringSpeaker();
        Begin(TypePage());
    }

    private IEnumerable<Wait> TypePage()
    {
        var page = ReplaceDialogPlaceholders(pages[currentContext]);
        foreach (var wait in Typewriter.Type(dialogBox.dialogText, page, dialogBox.textSpeed, true, () => skipText))
        {
            yield return wait;
        }

        dialogBox.nextIcon.Active = true;
        isComplete = true;
    }

    private IEnumerable<Wait> HideDialog()
    {
        yield return Wait.For(dialogBox.SlideOut());
        dialogBox.Hide();
        var waiting = complete;
        complete = null;
        waiting?.Invoke();
    }
}
