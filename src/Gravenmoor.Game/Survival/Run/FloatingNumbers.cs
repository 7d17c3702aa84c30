using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Survival;

/// <summary>
/// The numbers that rise from whoever is hurt or healed. Skills land hundreds of hits a second, so the horde's are
/// rationed, lest they bury the picture.
/// </summary>
public sealed class FloatingNumbers : Component
{
    private const string Path = "Prefabs/UI/DamageEnemyText";
    private const float Scale = 0.58f;
    private const float PerSecond = 10;
    private const float MostAtOnce = 5;

    private static readonly Vector3 AboveHat = new(0, 3.4f, 0);

    private float ration = MostAtOnce;

    public static FloatingNumbers Instance => World.Current.Slots.Get<FloatingNumbers>();

    /// <summary>Shows what an enemy has lost, unless too many have been shown of late.</summary>
    public void ShowHit(float amount, SceneObject over)
    {
        if (ration >= 1)
        {
            ration--;
            Raise(amount, over.Position + Vector3.UnitY, over);
        }
    }

    /// <summary>Shows the hunter's own harm or healing, above his hat so that it never hides him.</summary>
    public void Show(float amount, SceneObject hunter, Color color) =>
        Raise(amount, hunter.Position + AboveHat, target: null).txtDamage.Color = color;

    protected override void OnCreate() => World.Slots.Set(this);

    protected override void OnFrame() => ration = MathF.Min(MostAtOnce, ration + (PerSecond * World.Clock.Delta));

    /// <summary>A hit on an enemy may add to its number; the hunter's harm and healing are never added up.</summary>
    private static DamageText Raise(float amount, Vector3 from, SceneObject? target)
    {
        DamageText number;
        if (target is null)
        {
            number = ObjectPooling.Instance.GetObject(Path).Get<DamageText>();
            number.Init(amount, from, crit: false);
        }
        else
        {
            number = DamageText.Show(Path, amount, from, crit: false, target);
        }

        number.Owner.Scale = new Vector3(Scale);
        return number;
    }
}
