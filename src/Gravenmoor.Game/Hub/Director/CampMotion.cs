/*
 * Gives the camp's scene objects shorthands for vertical moves and for switching a whole list on
 * or off.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>The moves that the camp's shows share.</summary>
internal static class CampMotion
{
    private const float SunkenHeight = -2;

    /// <summary>
    /// The target takes X and Z from where the subject stands at the call.
    /// </summary>
    public static Tween TweenHeight(this SceneObject subject, float height, float seconds) =>
        subject.TweenMove(subject.Position with { Y = height }, seconds);

    public static Tween Sink(this SceneObject subject, float seconds) => subject.TweenHeight(SunkenHeight, seconds);

    public static void SwitchAll(this List<SceneObject> subjects, bool active) =>
        subjects.ForEach(subject => subject.Active = active);
}
