using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Survival;

/// <summary>The numbers that rise from whoever is hurt or healed.</summary>
public static class FloatingNumber
{
    private const string Path = "Prefabs/UI/DamageEnemyText";

    public static void Show(float amount, SceneObject over, Color? color = null)
    {
        var number = ObjectPooling.Instance.GetObject(Path).Get<DamageText>();
        number.Init(amount, over.Position + Vector3.UnitY, crit: false);
        number.txtDamage.Color = color ?? number.baseColor;
    }
}
