namespace Gravenmoor.Game.Hub;

/// <summary>Amounts of several currencies that are paid together.</summary>
public sealed class Reward
{
    public float crystal;
    public float silver;
    public float essences;
    public float runes;
    public float purpleOpal;
    public float redOpal;
}
