using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

/// <summary>
/// The vampire of the first run, who can't be beaten. He talks, toys with the hunter, kills him, and talks again; that
/// ends the tutorial.
/// </summary>
public sealed class Vampire_Tutorial : VampireBoss
{
    private const int FirstOpeningDialog = 1;
    private const int LastOpeningDialog = 4;
    private const int GloatingDialog = 5;
    private const int RescueDialog = 6;
    private const float DarknessSeconds = 3;
    private const float PopupSeconds = 1;

    public override StatePattern idle_State => field ??= new Vampire_Idle_Tutorial(this);

    public override StatePattern attack1_State => field ??= new Vampire_Attack1_Tutorial(this);

    public override StatePattern attack2_State => field ??= new Vampire_Attack2_Tutorial(this);

    public override StatePattern attack3_teleport_State => field ??= new Vampire_Attack3_Tutorial_Teleport(this);

    public override StatePattern attack3_State => field ??= new Vampire_Attack3_Tutorial(this);

    /// <summary>His death would leave the story with no end.</summary>
    protected override float LeastHp => 1;

    /// <summary>Takes the stick away and stops the hunter where he is.</summary>
    public static void FreezePlayer()
    {
        Manager.Joystick.Active = false;
        Hunter.canMove = false;
        Hunter.anim.Set("speed", 0);
    }

    /// <summary>Plays the end of the tutorial over the fallen hunter, and leaves for the camp.</summary>
    public void CloseTutorial()
    {
        World.Audio.Play("Sounds/Bosses/Laugh");
        DialogManager.instance.GetDialog(GloatingDialog, null, static () =>
        {
            Manager.GateEnd.Active = true;
            Manager.DelayFunction(DarknessSeconds, FinishTutorial);
        });
    }

    protected override EnemyStat LoadStat() => EnemyStat.OfEnemy(idStat);

    protected override void FightPlayer()
    {
        HitBox.Enabled = false;
        FreezePlayer();
        World.Audio.Play("Sounds/Bosses/Laugh");
        Talk(FirstOpeningDialog);
    }

    protected override void OnFrame()
    {
        // Nothing else ends the tutorial, so he also comes for a hunter who fell on the way to the arena.
        if (!IsAwake && Hunter.isDead && currentState == idle_State)
        {
            Relay(State_EventName.Vampire_Action_Start);
        }

        base.OnFrame();
    }

    private static void FinishTutorial()
    {
        AnalyticsManager.Instance.LogEventWithOneParam("Tutorial_Step1_End");
        MainData.Instance.playerActivity.isFinishTutorialGamePlay = true;
        MainData.Instance.Save();
        DialogManager.instance.GetDialog(RescueDialog, null, static () =>
        {
            Observer.Instance.Notify(EventName.PlayerEndGame);
            CombatScene_UIManager.Instance.ShowPopUpEndTutorial();
            Manager.DelayFunction(PopupSeconds, Manager.EndGame);
        });
    }

    private void Talk(int dialog) => DialogManager.instance.GetDialog(
        dialog, null, dialog < LastOpeningDialog ? () => Talk(dialog + 1) : BeginFight);

    private void BeginFight()
    {
        HitBox.Enabled = true;
        Hunter.canMove = !Hunter.isDead;
        Manager.Joystick.Active = true;
        Relay(State_EventName.Vampire_Action_Start);
        Arena.Owner.Get<BoxShape>().Enabled = false;
    }
}
