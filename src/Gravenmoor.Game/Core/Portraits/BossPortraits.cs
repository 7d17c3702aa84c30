namespace Gravenmoor.Game.Core;

/// <summary>
/// Each boss has one portrait, a view of its own model under <c>Prefabs/Portraits</c>, and every screen that shows the
/// boss shows that one. A portrait is named after its boss without the spaces: "Bat Queen" is <c>BatQueen</c>.
/// </summary>
public static class BossPortraits
{
    private const string Folder = "Prefabs/Portraits/";

    public static string PathOf(string boss) => Folder + boss.Replace(" ", "");

    /// <summary>A survival king is named by his template: ZombieBladeKing is the Zombie Blade King.</summary>
    public static string KingNamed(Template king) => string.Concat(
        king.Name.Select(static (letter, index) => index > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));

    /// <summary>
    /// Puts the boss's portrait in a holder's place, at the holder's size, and hides what the holder drew. A boss
    /// with no portrait leaves the holder's own picture.
    /// </summary>
    public static SceneObject? Show(Image holder, string boss)
    {
        // Screens refresh often, so a holder that already shows this boss keeps its portrait.
        var path = PathOf(boss);
        if (holder.Owner.FindNamed(path) is { } shown)
        {
            return shown;
        }

        holder.Owner.Children.FirstOrDefault(static child => child.Name.StartsWith(Folder, StringComparison.Ordinal))
            ?.Destroy();
        if (ResourcesManager.Instance.Load(path) is not { } template)
        {
            holder.Alpha = 1;
            return null;
        }

        var portrait = template.Spawn(holder.Owner);
        portrait.Name = path;
        portrait.Get<Portrait>().Size = holder.Size;
        holder.Alpha = 0;
        return portrait;
    }
}
