/*
 * Turns a plan into an ordered list of colours, each with a function that is negative where it
 * lies. The painter gives each bit of ground to the first coat that covers it, so the order of the
 * calls to Add decides what hides what. The last coat is negative everywhere and leaves nothing
 * bare.
 */
namespace Gravenmoor.Engine.Landscape;

/// <summary>One colour of the ground, and where it lies: wherever <paramref name="Outside"/> is negative.</summary>
internal sealed record Coat(Color Color, float Glow, Func<Vector2, float> Outside)
{
    /// <summary>A plan's coats, the uppermost first. The last lies everywhere.</summary>
    public static Coat[] Of(IGroundPlan plan)
    {
        const float RimWidth = 0.35f, WildsSetback = 0.3f;
        var theme = plan.Theme;
        List<Coat> coats = [];
        Add(theme.Track, Color.Blend(theme.Track, theme.Ground, 0.55f), 0, point => plan.OffPath(point) + Fray(point));
        AddPatches(pools: true);
        // Negative only more than 0.3 beyond the border, so the inner ground runs on a little past
        // it.
        Add(theme.Wilds, null, 0, point => WildsSetback - plan.BeyondBorder(point));
        AddPatches(pools: false);
        Add(theme.Ground, null, 0, _ => -1);
        return [.. coats];

        float Fray(Vector2 point) => Noise.Rolling(point, 1.7f, plan.Seed) - 0.5f;

        void AddPatches(bool pools)
        {
            // Numbered before filtering, since OutsidePatch looks the patch up in the whole list.
            foreach (var (index, patch) in theme.Patches.Index().Where(entry => entry.Item.Pool == pools))
            {
                Add(patch.Color, patch.Rim, patch.Glow, point => OutsidePatch(plan, index, point));
            }
        }

        void Add(Color color, Color? rim, float glow, Func<Vector2, float> outside)
        {
            coats.Add(new Coat(color, glow, outside));
            if (rim is { } band)
            {
                // Lies under its own coat, so only the outer 0.35 shows.
                coats.Add(new Coat(band, glow / 2, point => outside(point) - RimWidth));
            }
        }
    }

    /// <summary>Roughly how far a point is outside the blotches of one of the theme's patches.</summary>
    public static float OutsidePatch(IGroundPlan plan, int index, Vector2 point)
    {
        const float Shore = 1.7f, Detail = 0.25f;
        var patch = plan.Theme.Patches[index];
        var seed = plan.Seed + (31 * (index + 1));
        var height = float.Lerp(
            Noise.Rolling(point, patch.Size, seed), Noise.Rolling(point, patch.Size / 3, seed), Detail);
        // A cover of 0.5 sets the threshold at 0.5; lower noise is inside. Scaling by the size
        // turns the difference into rough units of length, which the rim and shore widths need.
        var outside = (height - float.Lerp(0.22f, 0.78f, patch.Cover)) * patch.Size;
        return patch.Pool ? MathF.Max(outside, Shore - plan.BeyondBorder(point)) : outside;
    }
}
