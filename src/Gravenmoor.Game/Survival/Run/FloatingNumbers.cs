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
    private const float PerSecond = 14;
    private const float MostAtOnce = 8;

    private float ration = MostAtOnce;

    public static FloatingNumbers Instance => World.Current.Slots.Get<FloatingNumbers>();

    /// <summary>Shows what an enemy has lost, unless too many have been shown of late.</summary>
    public void ShowHit(float amount, SceneObject over)
    {
        if (ration >= 1)
        {
            ration--;
            Show(amount, over);
        }
    }

    public void Show(float amount, SceneObject over, Color? color = null)
    {
        var number = ObjectPooling.Instance.GetObject(Path).Get<DamageText>();
        number.Init(amount, over.Position + Vector3.UnitY, crit: false);
        number.txtDamage.Color = color ?? number.baseColor;
        number.Owner.Scale = new Vector3(Scale);
    }

    protected override void OnCreate() => World.Slots.Set(this);

    protected override void OnFrame() => ration = MathF.Min(MostAtOnce, ration + (PerSecond * World.Clock.Delta));
}
