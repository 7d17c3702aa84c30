namespace Gravenmoor.Game.Survival;

/// <summary>Counts down to the return to camp after a lost run.</summary>
public sealed class PopupDefeat : CountdownPopup
{
    protected override float Seconds => 5;

    protected override void OnSwitchedOn()
    {
        timer = Seconds;
        panel.PopIn().Then(() => timer = Seconds);
    }
}
