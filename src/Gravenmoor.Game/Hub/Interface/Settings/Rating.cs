/*
 * Wires the two buttons of a rating page to handlers chosen by its options value. The question
 * page leads through Answer to the thank-you or the feedback page; those lead on to the store or
 * to a form post, and No on them closes the popup. Each handler sets the same haverating mark in
 * the save, whichever way the player goes.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>
/// Serves the buttons of one page of the rating popup. Whatever the player answers, the question is not asked again.
/// </summary>
public sealed class Rating : Component
{
    public required Options options;
    public required SceneObject ratingPanel;
    public required SceneObject dearhunerPanel;
    public required SceneObject thankyouPanel;
    public required SceneObject feedbackPanel;
    public required Button noBttn;
    public Button? yesBttn;
    public TextField? feedbackInputField;
    public string userFeedback = "";

    public enum Options
    {
        close,
        dearhunter,
        thankyou,
        feedback,
    }

    private static GameServices Services => GameServices.Current;

    private static string BASE_URL => Services.Settings.FeedbackForm;

    public void CloseRating()
    {
        ratingPanel.Active = false;
        MarkAnswered();
        // Lowers the flag in memory as well as setting the mark in the save.
        AdsCD.instance.canshowfeedback = false;
        Report("Popup_Rating_Player_Close_Rating");
    }

    public void GotoStore()
    {
        ratingPanel.Active = false;
        MarkAnswered();
        MainData.Instance.Save();
        Report("Popup_Rating_Player_Feedback_On_Store");
        // With no store page configured, the answer still counts and the popup still closes; just
        // the browser is left out.
        if (Services.Settings.StorePage is { Length: > 0 } page)
        {
            Services.Web.Browse(page);
        }
    }

    public void SendRating()
    {
        // A page without a text field posts nothing but is still marked, saved and closed.
        if (feedbackInputField is not null)
        {
            userFeedback = feedbackInputField.Text;

            // This popup is about to be switched off, which would end a routine of its own.
            UIManager.instance.Run(Post(userFeedback));
        }

        MarkAnswered();
        MainData.Instance.Save();
        Report("Popup_Rating_Player_Send_Fedback");
        ratingPanel.Active = false;
    }

    protected override void OnFirstFrame()
    {
        // Just the question page treats No as an answer that leads on to feedback; on the other
        // pages it closes the popup.
        noBttn.OnClick += options == Options.dearhunter
            ? () => Answer("Popup_Rating_Click_No", feedbackPanel)
            : CloseRating;
        // A page may lack a Yes button, and then nothing is wired. For close the switch gives
        // null, and adding null to an event changes nothing.
        yesBttn?.OnClick += options switch
        {
            Options.dearhunter => () => Answer("Popup_Rating_Click_Yes", thankyouPanel),
            Options.thankyou => GotoStore,
            Options.feedback => SendRating,
            _ => null,
        };
    }

    private static void MarkAnswered() => MainData.Instance.playerActivity.haverating = 1;

    private static void Report(string name) => AnalyticsManager.Instance.LogEventWithOneParam(name);

    /// <summary>
    /// Swaps pages inside the popup: ratingPanel stays on, so the next page has a live parent to
    /// appear in.
    /// </summary>
    private void Answer(string eventName, SceneObject nextPage)
    {
        Report(eventName);
        dearhunerPanel.Active = false;
        nextPage.PopIn(0.25f);
        MarkAnswered();
    }

    private IEnumerable<Wait> Post(string text)
    {
        // With no form address the routine ends before a request is made, and the typed text goes
        // nowhere.
        if (BASE_URL.Length == 0)
        {
            yield break;
        }

        var form = new Dictionary<string, string> { [Services.Settings.FeedbackField] = text };
        var transfer = Services.Web.Post(BASE_URL, form);
        yield return transfer.End;
        // A null error means success, so one line logs either outcome.
        World.Log.Information("{Outcome:l}", transfer.Error ?? "Form upload complete!");
    }
}
