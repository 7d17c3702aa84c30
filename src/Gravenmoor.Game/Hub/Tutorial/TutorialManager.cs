/*
 * Runs the camp as a chain of dialogs and steps. Play opens a dialog with ShowDialog and
 * HideDialog as its hooks: the first stops the hunter and fades the HUD out, the second undoes
 * both and starts the lesson that is due. The lesson before it must therefore be marked done
 * before the dialog ends.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>Holds the hunter and hides the HUD during a dialog, whose end starts the next step.</summary>
public sealed class TutorialManager : Component
{
    private const float FadeSeconds = 0.25f;

    public required Tutorials tutorials;
    public required List<Fader> UICanvas;

    public static TutorialManager instance => World.Current.Slots.Get<TutorialManager>();

    public bool IsTalking { get; private set; }

    /// <summary>Opens one of <see cref="CampDialog"/> between both hooks.</summary>
    public static void Play(int dialog) =>
        DialogManager.instance.GetDialog(dialog, () => instance.ShowDialog(false), instance.HideDialog);

    public void ShowDialog(bool canMove)
    {
        IsTalking = true;
        GameplayManager.instance.player.Moving(canMove);
        UICanvas.ForEach(layer => layer.FadeTo(0, FadeSeconds));
    }

    public void HideDialog()
    {
        IsTalking = false;
        // Freed before the step starts, because ShowNameBox and EarnLampAndWeapon hold him again.
        GameplayManager.instance.player.Moving(true);
        UICanvas.ForEach(layer => layer.FadeTo(1, FadeSeconds));
        (Lesson Lesson, Action Start)[] chain =
        [
            (Lesson.Spawn, GetPlayerName.instance.ShowNameBox),
            (Lesson.GoToShrine, tutorials.GoToShrine),
            (Lesson.EarnLampAndWeapon, tutorials.EarnLampAndWeapon),
            (Lesson.UpgradeLamp, tutorials.UpgradeLamp),
            (Lesson.ToBattle, tutorials.ToBattle),
            (Lesson.FirstSell, tutorials.FirstSell),
            (Lesson.UpgradeLamp_2, tutorials.UpgradeLamp_2),
            (Lesson.UpgradeWeaponPower, tutorials.UpgradeWeaponPower),
            (Lesson.ToBattle_2, tutorials.ToBattle_2),
            (Lesson.UpgradeStat, tutorials.UpgradeStat),
        ];
        // Once GoToShrine is done, for example, the end of AtShrine starts EarnLampAndWeapon.
        // ShowGameplayTips, UnlockBase and UnlockNewWeapon have no link here: they begin from
        // Tutorials.RunTask or when the weapon popup closes.
        foreach (var (_, start) in chain.Where(link => link.Lesson.IsDue))
        {
            start();
        }
    }

    protected override void OnCreate() => World.Slots.Set(this);
}
