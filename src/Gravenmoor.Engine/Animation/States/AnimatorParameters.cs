namespace Gravenmoor.Engine.Animation;

/// <summary>The named numbers that the game hands to an animator. A flag is 0 or 1.</summary>
internal sealed class AnimatorParameters
{
    /// <summary>
    /// Above this a number counts as up: soon after an eased one sets off, and shortly before it is back.
    /// </summary>
    private const float Threshold = 0.3f;

    public Dictionary<string, float> Numbers { get; } = [];

    public bool Meet(Condition[] conditions)
    {
        foreach (var condition in conditions)
        {
            if ((Numbers.GetValueOrDefault(condition.Parameter) > Threshold) != condition.IsUp)
            {
                return false;
            }
        }

        return true;
    }
}
