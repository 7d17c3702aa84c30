/*
 * Lays out animations as contact sheets. Shared clips are posed on one sample model for each
 * folder, while templates are spawned inactive in an empty playtest and give either their crowd
 * clips or their animator's states. Both ways end in reels of a label and six meshes, which Save
 * splits into pages and Strip turns into pictures. Reels are made only as Save draws them, so the
 * playtest must stay open until then.
 */
using Gravenmoor.Game;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>
/// Sheets of the shared clips, and of all that each animated template plays, a strip of moments for each.
/// </summary>
public sealed class ClipShots : IShotScript
{
    private const int Moments = 6;
    private const int PerSheet = 20;
    private const int MostAtFullWidth = 4;

    private static readonly (string Clips, string Model)[] Rigs =
    [
        ("Clips/Biped", "Models/Enemies/Goblin"),
        ("Clips/Blob", "Models/Enemies/Slime"),
        ("Clips/Flyer", "Models/Enemies/Bat"),
    ];

    public string Name => "clip";

    public void Run(Studio studio)
    {
        var library = GameContent.Library;
        using var turntable = new Turntable(studio);
        foreach (var (folder, model) in Rigs.Where(rig => studio.WantsPath(rig.Clips)))
        {
            Save(folder, library.PathsUnder(folder + "/").Order(StringComparer.Ordinal)
                .Select(path => Baked(Path.GetFileName(path), library.Load<Clip>(path), library.Load<Model>(model))));
        }

        using var store = Playtest.Empty();
        foreach (var path in library.PathsUnder("Prefabs/").Where(studio.WantsPath))
        {
            // The copies are never switched on, so that they need none of the game around them.
            store.World.MakeCurrent();
            var template = library.Template(path);
            // An abstract template gives no reels, hence no page and no sheet.
            Save(path, template.IsAbstract ? [] : ReelsOf(template.SpawnInactive()));
        }

        void Save(string path, IEnumerable<Reel> reels)
        {
            // Forty-five reels make pages of 20, 20 and 5; the first keeps the plain name and the
            // others end in -2 and -3. The name drops all up to the first slash, so Clips/Biped is
            // saved as Biped.
            foreach (var (number, page) in reels.Chunk(PerSheet).Index())
            {
                var name = path[(path.IndexOf('/') + 1)..] + (number > 0 ? $"-{number + 1}" : "");
                ContactSheet.Save(studio, name, page.Length > MostAtFullWidth ? 2 : 1, [.. page.Select(Strip)]);
            }
        }

        ContactSheet.Strip Strip(Reel reel)
        {
            // One frame around all the stills keeps the figure at the same scale and place along
            // the strip, so that its movement can be seen.
            var frame = reel.Stills.Aggregate(
                reel.Stills[0].Bounds, (all, still) => all.Including(still.Bounds.Min).Including(still.Bounds.Max));
            return new(
                reel.Label, [.. reel.Stills.Select(still => turntable.Picture(still, frame, pitch: 25, yaw: 50))]);
        }
    }

    private static IEnumerable<Reel> ReelsOf(SceneObject copy)
    {
        // Crowd figures are tried first. Anything else needs an animator with a figure below it,
        // or it gives no reels.
        if (copy.FindBelow<CrowdFigure>() is { } crowd)
        {
            return crowd.Clips.Select((clip, index) => Baked($"{index}", clip, crowd.Model));
        }

        return copy.FindBelow<Animator>() is { } animator && animator.Owner.FindBelow<Figure>() is not null
            ? animator.Moves.States.Select(state => Film(state.Name, state.Length, share =>
            {
                // A state of the upper body is seen over the resting body, not over the last state's end.
                foreach (var rest in animator.Moves.Resting)
                {
                    animator.JumpTo(rest, 0);
                }

                animator.JumpTo(state.Name, share);
                return Still(copy);
            }))
            : [];
    }

    private static Reel Baked(string name, Clip clip, Model model) =>
        Film(name, clip.Length, share => clip.Still(model, share));

    /// <summary>
    /// Samples the middle of six equal parts, from 1/12 to 11/12 of the length, so the very ends
    /// are not shown. The array is filled at once, which matters because all states of a template
    /// are posed in turn on the same copy.
    /// </summary>
    private static Reel Film(string name, float length, Func<float, Mesh> still) =>
        new($"{name}  {length:0.##} s", [.. Enumerable.Range(0, Moments).Select(i => still((i + 0.5f) / Moments))]);

    /// <summary>All figures at and below an object, as they stand, in one mesh.</summary>
    public static Mesh Still(SceneObject copy)
    {
        var whole = new MeshBuilder();
        foreach (var figure in copy.AllBelow<Figure>())
        {
            // A missing or hidden joint gets a matrix of zeros, which shrinks what hangs on it to
            // a point while the other joints keep their places in the array.
            Matrix4x4[] matrices =
                [.. figure.Joints.Select(joint => joint is not null && Shows(joint) ? joint.WorldMatrix : default)];
            whole.Append(figure.Model.Posed(matrices), Matrix4x4.Identity);
        }

        return whole.Build();

        // An object without a parent counts as shown even when inactive, because the copies are
        // spawned that way. Below it, a part shows only if it and its ancestors short of the root
        // are active.
        static bool Shows(SceneObject part) => part.Parent is null || (part.Active && Shows(part.Parent));
    }

    private sealed record Reel(string Label, Mesh[] Stills);
}
