/*
 * Takes objects from the pool by path and sets them down at a position. DropEliteHoard combines
 * the two simpler drops, and its gems together carry as much experience as their count: 20 gems
 * carry 20.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>Lays out what fallen enemies and broken crates leave.</summary>
public static class Loot
{
    public const string HealPath = "Prefabs/Items/Heal";
    public const string MagnetPath = "Prefabs/Items/Magnet";

    private const string GemPath = "Prefabs/Exp";
    private const string EliteChestPath = "Prefabs/ChestSM";
    private const float Lift = 0.5f;
    private const float HealSetback = 2.5f;
    private const float ScatterRadius = 3;
    private const float JumpHeight = 2;
    private const float JumpSeconds = 0.5f;

    public static SceneObject DropGem(Vector3 at, float experience)
    {
        var gem = ObjectPooling.Instance.Place(GemPath, at);
        // A pooled gem may still carry the amount of its last use, so it is set at each drop.
        gem.Get<Exp>().number = experience;
        return gem;
    }

    public static void DropItem(string path, Vector3 at) =>
        ObjectPooling.Instance.Place(path, at + (Vector3.UnitY * Lift));

    /// <summary>A heart, a chest, and a fountain of gems worth one each.</summary>
    public static void DropEliteHoard(Vector3 at, int gems)
    {
        // The setback along Z keeps the heart from lying inside the chest, which stands at the
        // centre.
        DropItem(HealPath, at + (Vector3.UnitZ * HealSetback));
        DropItem(EliteChestPath, at);
        for (var i = 0; i < gems; i++)
        {
            var landing = at + FuncManager.instance.GenerateRandomPointInCircle(ScatterRadius).OnGround();
            DropGem(at, 1).TweenJump(landing, JumpHeight, JumpSeconds);
        }
    }
}
