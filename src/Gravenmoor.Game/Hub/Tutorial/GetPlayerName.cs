/*
 * Asks for the hunter's name and holds him still meanwhile. ShowNameBox opens the box, and Confirm
 * saves the name and fades the box out. A newcomer then goes on to the Named dialog, while a
 * player who finished the tutorial without a name is sent on through GoBack.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>The box in which the hunter gives his name.</summary>
public sealed class GetPlayerName : Component
{
    private const float FadeSeconds = 0.25f;

    public required Fader namebox;
    public required TextField InputField;

    private bool asking;

    public static GetPlayerName instance => World.Current.Slots.Get<GetPlayerName>();

    public void ShowNameBox()
    {
        asking = true;
        GameplayManager.instance.player.Moving(false);
        namebox.Appear(FadeSeconds);
    }

    public void Confirm()
    {
        // The flag drops a second confirm during the fade, and an empty name leaves the box open.
        if (!asking || InputField.Text == "")
        {
            return;
        }

        asking = false;
        // Read before Finish sets the flag, or a newcomer would take the GoBack branch below.
        var isFirst = !Lesson.Spawn.IsDone;
        MainData.Instance.playerActivity.playername = InputField.Text;
        MainData.Instance.Save();
        if (isFirst)
        {
            Lesson.Spawn.Finish("Base_Tutorial_Step_01_Finish_Spawn");
        }

        namebox.FadeTo(0, FadeSeconds).Then(() =>
        {
            namebox.Owner.Active = false;
            if (isFirst)
            {
                TutorialManager.Play(CampDialog.Named);
            }
            else
            {
                GameplayManager.instance.GoBack();
            }
        });
    }

    protected override void OnCreate()
    {
        InputField.Limit = PlayerActivity.LongestName;
        World.Slots.Set(this);
    }
}
