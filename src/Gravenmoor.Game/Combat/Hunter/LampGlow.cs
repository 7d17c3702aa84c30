/*
 * Turns the light time left in the run into the lamp's radius, flicker, flame size and the
 * picture's gloom. OnFrame works out the targets anew each time and eases the kept values fear and
 * gloom towards them, then passes the whole seconds left to SoundTheSeconds.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>Shows the light that is left: the pool shrinks all the while, and gutters in the last seconds.</summary>
public sealed class LampGlow : Component
{
    private const float EaseRate = 5;
    private const float SteadyFlicker = 0.08f;
    private const float DyingFlicker = 0.55f;
    private const float LowGloom = 0.5f;
    private const float SmallestFlame = 0.35f;

    public required LampLight light;
    public required SceneObject flame;
    public required SoundRecipe lowSound;
    public required SoundRecipe outSound;
    public required float fullRadius;

    /// <summary>The radius as the last seconds begin.</summary>
    public required float lowRadius;

    public required float spentRadius;

    private float fear;
    private float gloom;
    private int secondsLeft = int.MaxValue;

    protected override void OnSwitchedOn() => light.Radius = spentRadius;

    /// <summary>
    /// The gloom belongs to the world's picture, so it would stay behind without this.
    /// </summary>
    protected override void OnSwitchedOff() => World.Picture.Gloom = 0;

    protected override void OnFrame()
    {
        const float Last = CombatScene_GameManager.LastLight;
        var run = CombatScene_GameManager.Instance;

        // In the arena the lamp no longer burns down, and the boss deserves to be seen.
        var left = run.State == CombatSceneState.BossFighting || run.IsWon ? run.lightDuration : run.currentLightTime;
        // 1 at full light, 0 once only LastLight remains. The lower bound of 1 keeps a short
        // lightDuration from dividing by zero.
        var plenty = Math.Clamp((left - Last) / MathF.Max(run.lightDuration - Last, 1), 0, 1);
        // Stays 0 until LastLight is reached, then climbs to 1 as the light runs out.
        var dying = Math.Clamp(1 - (left / Last), 0, 1);
        var radius = float.Lerp(float.Lerp(lowRadius, fullRadius, plenty), spentRadius, dying);

        var ease = MathF.Min(1, World.Clock.RealDelta * EaseRate);
        fear = float.Lerp(fear, dying, ease);
        light.Radius = float.Lerp(light.Radius, radius, ease);
        // The root brings the flicker on early: a fear of 0.25 already gives half the rise, 0.315.
        light.Flicker = float.Lerp(SteadyFlicker, DyingFlicker, MathF.Sqrt(fear));
        flame.Scale = new Vector3(float.Lerp(1, SmallestFlame, fear));
        World.Picture.Gloom = gloom = float.Lerp(gloom, float.Lerp(LowGloom * (1 - plenty), 1, dying), ease);
        SoundTheSeconds((int)MathF.Ceiling(left));
    }

    private void SoundTheSeconds(int seconds)
    {
        // Sounds once as each lower whole second begins. More light raises secondsLeft again, so
        // the same seconds can sound anew.
        if (seconds < secondsLeft && seconds <= CombatScene_GameManager.LastLight)
        {
            World.Audio.Play(seconds > 0 ? lowSound : outSound);
        }

        secondsLeft = seconds;
    }
}
