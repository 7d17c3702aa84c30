namespace Gravenmoor.Game.Enemies;

/// <summary>Short ways to use the scene's pool.</summary>
public static class Pooled
{
    public const string GroundImpact = "Prefabs/VFX/Ground Impact";

    /// <summary>Switches on a copy of an effect or a mark at a place.</summary>
    public static SceneObject Show(string template, Vector3 position) =>
        ObjectPooling.Instance.Place(template, position);

    /// <summary>Launches a copy of a template that carries a <see cref="Bullet_Enemy"/>.</summary>
    public static Bullet_Enemy Fire(string template, Vector3 from, Vector3 direction, float speed, float damage)
    {
        var bullet = ObjectPooling.Instance.GetObject(template).Get<Bullet_Enemy>();
        bullet.Init(from, direction, speed, damage);
        return bullet;
    }
}
