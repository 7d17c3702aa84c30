/*
 * Pictures the models under Models/ that fit the word asked for, grouped by folder and cut into
 * pages of at most twelve. Each page becomes one contact sheet, on which Strip gives a model its
 * four views and a label with its triangle count and size.
 */
using Gravenmoor.Game;

namespace Gravenmoor.Tools.Shots;

/// <summary>
/// Sheets of the models of each folder: as the game's camera meets them, from the front, the side and behind.
/// </summary>
public sealed class ModelShots : IShotScript
{
    private const int PerSheet = 12;
    private const int MostAtFullWidth = 3;

    private static readonly (float Pitch, float Yaw)[] Views =
        [(Viewpoint.PlayPitch, 0), (15, 30), (15, 100), (Viewpoint.PlayPitch, 180)];

    public string Name => "model";

    public void Run(Studio studio)
    {
        using var turntable = new Turntable(studio);
        var wanted = GameContent.Library.PathsUnder("Models/").Where(studio.WantsPath).Order(StringComparer.Ordinal);
        foreach (var page in wanted.GroupBy(Path.GetDirectoryName).SelectMany(folder => folder.Chunk(PerSheet)))
        {
            // A page of several that starts with Models/Enemies/AxeGoblin is named
            // Enemies/AxeGoblin-on.
            var name = page[0]["Models/".Length..] + (page.Length > 1 ? "-on" : "");
            // Up to three models get cells of 480 pixels; more go into two columns of 240, so
            // twelve make six rows.
            ContactSheet.Save(studio, name, page.Length > MostAtFullWidth ? 2 : 1, [.. page.Select(Strip)]);
        }

        ContactSheet.Strip Strip(string path)
        {
            var mesh = GameContent.Library.Load<Model>(path).Mesh;
            var size = mesh.Bounds.Size;
            return new(
                $"{Path.GetFileName(path)}   {mesh.TriangleCount} triangles   "
                    + $"{size.X:0.0} x {size.Y:0.0} x {size.Z:0.0}",
                [.. Views.Select(view => turntable.Picture(mesh, mesh.Bounds, view.Pitch, view.Yaw))]);
        }
    }
}
