/*
 * Turns the player's touch into a change of scene. Trigger stops the player, makes the overlay
 * solid, stores the stage number in CurrencyManager, finishes whichever lessons are due, and then
 * hands over to Swallow, which waits out the animation before LoadScene runs. The name and the
 * cleared mark are written once, on the first frame, from the table and the save.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>A battle portal. A touch starts its stage.</summary>
public sealed class Gate : Component, ITrigger
{
    private const float StepSeconds = 0.5f;

    /// <summary>The stage, from 0.</summary>
    public required int id;

    public SceneObject? camerapos;
    public required SceneObject gateCenter;
    public required Fader overlay;
    public required Particles opening;
    public required SoundRecipe entering;

    /// <summary>Shown once the stage is complete.</summary>
    public required SceneObject clearedMark;

    public required StageTable stageTable;
    public required Label placeName;

    private bool entered;

    /// <summary>Wakes the portal before the player's eyes.</summary>
    public void Open()
    {
        Owner.Active = true;
        opening.Play();
    }

    public void Trigger()
    {
        // The flag stays set, so touches during the animation neither log the event again nor
        // start a second load.
        if (entered)
        {
            return;
        }

        entered = true;
        GameplayManager.instance.player.Moving(false);
        overlay.Solid = true;
        CurrencyManager.instance.gate = id;
        AdsCD.instance.isInGame = true;
        if (Lesson.ToBattle.IsDue)
        {
            MainData.Instance.playerActivity.finishPrologue = 1;
            Lesson.ToBattle.Finish("Base_Tutorial_Step_05_Finish_To_Battle");
        }

        if (Lesson.ToBattle_2.IsDue)
        {
            Lesson.ToBattle_2.Finish("Base_Tutorial_Step_10_Finish_To_Battle_2");
        }

        // Stages count from 0 but events from 1: stage 0 logs Portal_Active_1.
        AnalyticsManager.Instance.LogEventWithOneParam($"Portal_Active_{id + 1}");
        World.Audio.Play(entering);
        Run(Swallow(GameplayManager.instance.player.Owner));
    }

    public void LoadScene()
    {
        CurrencyManager.instance.essencesPerSection = 0;
        World.Scenes.Load(SceneIndex.Combat);
    }

    protected override void OnFirstFrame()
    {
        // The same id indexes the stage table and the save's gates, so it must be in range in
        // both.
        placeName.Text = stageTable.Stages[id].Name;
        clearedMark.Active = MainData.Instance.gates[id].isComplete;
    }

    private IEnumerable<Wait> Swallow(SceneObject hunter)
    {
        // Without a camera position the hunter is neither moved nor hidden, and only the fade
        // delays the load. With one, the half-second move ends before the half-second fade begins,
        // about one second in all.
        if (camerapos is not null)
        {
            GameplayManager.instance.TransitionCamera(camerapos);
            yield return Wait.For(hunter.TweenMove(gateCenter.Position, StepSeconds));
            hunter.Active = false;
        }

        yield return Wait.For(overlay.FadeTo(1, StepSeconds));
        LoadScene();
    }
}
