using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>The end of a lost run: a typed farewell, and a countdown that closes it.</summary>
public abstract class RunEndPopup : BasePopUp
{
    protected const float FadeSeconds = 1;
    private const float LetterSeconds = 0.02f;

    public required Label dialogText;
    public required Label txtCountDown;

    public float currenttime { get; private set; }

    public bool isCloseing { get; private set; }

    protected static CombatScene_GameManager Game => CombatScene_GameManager.Instance;

    protected virtual bool IsCounting => true;

    /// <summary>All that fades in and out.</summary>
    protected abstract Fader[] Layers { get; }

    public override void Close() => FadeOut(Game.EndGame);

    /// <summary>Stops the hunter's legs and opens the popup with nothing showing yet.</summary>
    protected void Begin(float seconds)
    {
        PlayerCombat.Instance.StandStill();
        currenttime = seconds;
        isCloseing = false;
        dialogText.Text = "";
        Array.ForEach(Layers, static layer => layer.Alpha = 0);
        base.Open();
    }

    protected void Type(string text) => Run(Typewriter.Type(dialogText, text, LetterSeconds));

    /// <summary>Leaves, and then does what follows. Only the first call counts.</summary>
    protected void FadeOut(Action afterwards)
    {
        if (isCloseing)
        {
            return;
        }

        isCloseing = true;
        FadeLayers(0).Then(() =>
        {
            base.Close();
            afterwards();
        });
    }

    protected Tween FadeLayers(float alpha) => Layers.Select(layer => layer.FadeTo(alpha, FadeSeconds)).ToList()[^1];

    protected override void OnFrame()
    {
        txtCountDown.Write($"{Math.Max(0, (int)currenttime)}");
        if (IsCounting)
        {
            currenttime -= World.Clock.Delta;
        }

        if (currenttime < 0 && !isCloseing)
        {
            Close();
        }
    }
}
