namespace Gravenmoor.Game.Survival;

/// <summary>Runs calls later on an object of its own, so that they outlive whoever asked for them.</summary>
public sealed class FuncManager : Component
{
    private const int LeastExtreme = 9;
    private const int GreatestExtreme = 12;

    private bool isNextNegative = true;

    public static FuncManager instance => World.Current.Slots.Get<FuncManager>();

    /// <summary>Runs the action after so many seconds of game time.</summary>
    public void DelayTimeFunc(float time, Action? action) => Run(IEDelayTimeFunc(time, action));

    public IEnumerable<Wait> IEDelayTimeFunc(float time, Action? action) => Later(Wait.Seconds(time), action);

    /// <summary>Runs the action on a later frame if the check holds now, and otherwise never.</summary>
    public void DelayFunc(bool check, Action? action)
    {
        if (check)
        {
            Run(Later(Wait.Frame, action));
        }
    }

    public Vector2 GenerateRandomPointInCircle(float r) => World.Random.InDisc() * r;

    /// <summary>A number from 9 to 12, negative and positive by turns.</summary>
    public int GetAlternatingExtremeValue()
    {
        var value = World.Random.Range(LeastExtreme, GreatestExtreme + 1) * (isNextNegative ? -1 : 1);
        isNextNegative = !isNextNegative;
        return value;
    }

    protected override void OnCreate() => World.Slots.Set(this);

    private static IEnumerable<Wait> Later(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
