using Gravenmoor.Game;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>
/// Each boss that brings back a family beside the one it must not be mistaken for, with the hunter between them for
/// scale: as the game's high camera meets them, and from low at the side.
/// </summary>
public sealed class KinShots : IShotScript
{
    private const string Hunter = "Models/Hunter";
    private const float Gap = 1.5f;

    private static readonly (float Pitch, float Yaw)[] Views = [(Viewpoint.PlayPitch, 0), (12, 30)];

    /// <summary>A template's figures as they stand, or a model (which a crowd figure shows).</summary>
    private static readonly (string Name, string Elder, string Kin)[] Families =
    [
        ("FrostSlime", "Prefabs/Bosses/KingSlime", "Prefabs/Bosses/FrostSlime"),
        ("CrystalGolem", "Prefabs/Bosses/Golem", "Prefabs/Bosses/CrystalGolem"),
        ("AshArcher", "Prefabs/Bosses/ArcherZombie", "Prefabs/Bosses/AshArcher"),
        ("SlimeKing", "Prefabs/Bosses/KingSlime", "Models/Kings/Slime"),
        ("SlimeKing-frost", "Prefabs/Bosses/FrostSlime", "Models/Kings/Slime"),
        ("BatQueen", "Prefabs/Bosses/BatBoss", "Prefabs/Bosses/WingedBat"),
        ("VampireLord", "Prefabs/Bosses/Vampire", "Prefabs/Bosses/VampireLord"),
        ("ZombieBladeKing", "Prefabs/Bosses/ZombieKing", "Models/Kings/ZombieBlade"),
    ];

    public string Name => "kin";

    public void Run(Studio studio)
    {
        using var turntable = new Turntable(studio);
        using var store = Playtest.Empty();
        var hunter = GameContent.Library.Load<Model>(Hunter).Mesh;
        foreach (var (name, elder, kin) in Families.Where(family => studio.Wants(family.Name)))
        {
            store.World.MakeCurrent();
            var (left, right) = (Figure(elder), Figure(kin));
            var row = new MeshBuilder();
            // The turntable shows a figure's right on the left of the picture.
            row.Append(left, Matrix4x4.CreateTranslation(-left.Bounds.Min.X + Gap + (hunter.Bounds.Size.X / 2), 0, 0));
            row.Append(hunter, Matrix4x4.Identity);
            row.Append(right, Matrix4x4.CreateTranslation(-right.Bounds.Max.X - Gap - (hunter.Bounds.Size.X / 2), 0, 0));
            var whole = row.Build();
            var label = $"{Path.GetFileName(elder)} {left.Bounds.Size.Y:0.0} tall   hunter {hunter.Bounds.Size.Y:0.0}   "
                + $"{Path.GetFileName(kin)} {right.Bounds.Size.Y:0.0} tall, {right.TriangleCount} triangles";
            ContactSheet.Save(studio, name, 1, [new(label, [.. Views.Select(view =>
                turntable.Picture(whole, whole.Bounds, view.Pitch, view.Yaw))])]);
        }
    }

    private static Mesh Figure(string path)
    {
        if (path.StartsWith("Models/", StringComparison.Ordinal))
        {
            return GameContent.Library.Load<Model>(path).Mesh;
        }

        // Never switched on, so that it needs none of the game around it; turned to face the camera.
        var copy = GameContent.Library.Template(path).SpawnInactive();
        copy.Yaw = 0;
        return ClipShots.Still(copy);
    }
}
