using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Enemies;

/// <summary>Flashes a foe's materials when it is hit, and burns them away when it dies.</summary>
public sealed class MaterialEffects(SceneObject owner, IReadOnlyList<Material> mat)
{
    private const float FlashSeconds = 0.075f;
    private const float SettleSeconds = 0.15f;
    private const float Grey = 166f / 255;

    private readonly List<Tween> hitEffect = [];
    private readonly List<Tween> dissolves = [];

    /// <param name="strength">The share of the full flash; a large figure needs less.</param>
    public void Flash(float strength = 1)
    {
        Cancel(hitEffect);
        Tint(new Color(Grey, Grey, Grey).Shaded(strength), FlashSeconds);
        CombatScene_GameManager.Instance.DelayFunction(FlashSeconds, () => Tint(Color.Clear, FlashSeconds));
    }

    /// <summary>Fades out what is left of a flash.</summary>
    public void Settle() => Tint(Color.Clear, SettleSeconds);

    public void Dissolve(float seconds)
    {
        Cancel(hitEffect);
        foreach (var material in mat)
        {
            material.Color = Color.Clear;
            dissolves.Add(owner.TweenValue(0, 1, seconds, share => material["_Alpha"] = share));
        }
    }

    /// <summary>Brings back the living look at once.</summary>
    public void Restore()
    {
        Cancel(hitEffect);
        Cancel(dissolves);
        foreach (var material in mat)
        {
            material.Color = Color.Clear;
            material["_Alpha"] = 0;
        }
    }

    private static void Cancel(List<Tween> tweens)
    {
        tweens.ForEach(static tween => tween.Cancel());
        tweens.Clear();
    }

    private void Tint(Color to, float seconds)
    {
        foreach (var material in mat)
        {
            hitEffect.Add(owner.TweenColor(material.Color, to, seconds, color => material.Color = color));
        }
    }
}
