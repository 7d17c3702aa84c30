/*
 * Plays two timed sequences that cover the camp, each a chain of tweens waited for in turn. The
 * item show starts from EarnLampAndWeapon and moves on by one item with each call of ShowNextProp;
 * the lamp show starts from the lamp popup once its lesson is saved. Both end by opening a dialog,
 * whose end starts the next lesson.
 */
namespace Gravenmoor.Game.Hub;

// The two full-screen shows: Dido's gifts, and the lamp's first light.
public sealed partial class Tutorials
{
    private const float ShowSeconds = 0.5f;
    private const float FirstLightSeconds = 20;

    public required Fader EanrLampAndWeaponCanvas;
    public required Button showNextProp;
    public required SceneObject continueText;
    public required List<SceneObject> LampAndWeapon;
    public required List<SceneObject> LampAndWeaponName;

    public required Fader tutorialLamp;
    public required SceneObject tutorialLampObject;
    public required Label tutorialLampTime;

    /// <summary>
    /// Index of the item on show; -1 until the first has appeared.
    /// </summary>
    private int currentPropIndex = -1;
    private bool finishShowProps;

    public void EarnLampAndWeapon()
    {
        Report("Base_Tutorial_Step_03_Start_Claim_Items");
        Director.player.Moving(false);
        showNextProp.Usable = false;
        EanrLampAndWeaponCanvas.Appear(ShowSeconds).Then(ShowNextProp);
    }

    public void ShowNextProp()
    {
        showNextProp.Usable = false;
        // With two items the index goes from -1 to 0 to 1, and the third call finds 1 < 1 false
        // and ends the show.
        if (currentPropIndex < LampAndWeapon.Count - 1)
        {
            Run(SwapProp());
        }
        else if (!finishShowProps)
        {
            // Keeps a further call from finishing the lesson twice. The lesson is saved before the
            // closing animation, so LightTheLamp finds UpgradeLamp due, and a player who leaves
            // midway resumes there.
            finishShowProps = true;
            Lesson.EarnLampAndWeapon.Finish("Base_Tutorial_Step_03_End_Claim_Items");
            Run(EndItemShow());
        }
    }

    public void TutorialUpgradeLamp() => Run(LampShow());

    private IEnumerable<Wait> SwapProp()
    {
        if (currentPropIndex >= 0)
        {
            yield return Wait.For(ScaleInProp(LampAndWeapon[currentPropIndex], LampAndWeaponName[currentPropIndex]));
            // Not waited for: it takes 0.25 seconds and the next item 0.5, so the text is switched
            // off before PopIn brings it back below.
            continueText.TweenScale(0, PopSeconds).Eased(Ease.InBack).Then(() => continueText.Active = false);
        }

        currentPropIndex++;
        yield return Wait.For(ScaleOutProp(LampAndWeapon[currentPropIndex], LampAndWeaponName[currentPropIndex]));
        // The button stays locked until the item is fully shown, so two swaps can't overlap.
        showNextProp.Usable = true;
        continueText.PopIn(PopSeconds);
    }

    private static Tween ScaleOutProp(SceneObject item, SceneObject name)
    {
        AudioManager.instance.PlayUISound("LevelUp");
        name.PopIn(PopSeconds);
        return item.PopIn(ShowSeconds);
    }

    private static Tween ScaleInProp(SceneObject item, SceneObject name)
    {
        name.TweenScale(0, PopSeconds).Eased(Ease.OutBack);
        // The name shrinks in half the item's time, so both can be switched off when the item is
        // done.
        return item.TweenScale(0, ShowSeconds).Eased(Ease.InBack).Then(() => item.Active = name.Active = false);
    }

    private IEnumerable<Wait> EndItemShow()
    {
        yield return Wait.For(ScaleInProp(LampAndWeapon[^1], LampAndWeaponName[^1]));
        yield return Wait.For(EanrLampAndWeaponCanvas.FadeTo(0, ShowSeconds));
        EanrLampAndWeaponCanvas.Owner.Active = false;
        // OnFirstFrame left this canvas off because the lesson was still open then.
        currenciesCanvas.Owner.Active = true;
        TutorialManager.Play(CampDialog.LightTheLamp);
    }

    private IEnumerable<Wait> LampShow()
    {
        // Hidden while the canvas fades in, so that it can pop in afterwards.
        tutorialLampObject.Active = false;
        tutorialLampTime.Text = "0s";
        yield return Wait.For(tutorialLamp.Appear(ShowSeconds));
        Notification.instance.HideNotification(null);
        yield return Wait.For(tutorialLampObject.PopIn(ShowSeconds));
        // Counts the label up from 0s to 20s in whole numbers.
        yield return Wait.For(Owner.TweenValue(0, FirstLightSeconds, 1, lit => tutorialLampTime.Text = $"{lit:0}s"));
        yield return Wait.For(tutorialLampObject.TweenScale(0, ShowSeconds).Eased(Ease.InBack));
        yield return Wait.For(tutorialLamp.FadeTo(0, ShowSeconds));
        tutorialLamp.Owner.Active = false;
        UIManager.instance.HideUIElement("UpgradeLight");
        // UpgradeLamp was finished before this show began, so the end of this dialog starts
        // ToBattle.
        TutorialManager.Play(CampDialog.FirstBattle);
        Report("Base_Tutorial_Step_04_Finish_Lamp");
    }
}
