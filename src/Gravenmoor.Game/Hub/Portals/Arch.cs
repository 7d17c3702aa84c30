namespace Gravenmoor.Game.Hub;

/// <summary>
/// The stone of a portal, which stands tall. From the walker's camera high behind him, the portals of a nearer row
/// cover the foot of the row behind, where its words hang: a sign gives way to an arch that stands before it
/// (<see cref="NearbySign"/>), rather than be drawn across it.
/// </summary>
public sealed class Arch : Component
{
    /// <summary>The parts whose models make the arch; those switched off, as a portal still asleep, are left out.</summary>
    public required List<SceneObject> parts;

    private (long Frame, Vector3 Eye, Vector3 Forward, CanvasRect Covered, float Nearest)? seen;

    /// <summary>The arches that stand now in a world.</summary>
    public static IReadOnlyList<Arch> Of(World world) => world.Slots.Find<Roll>()?.Live ?? [];

    /// <summary>
    /// What a picture shows of the arch, as a box on the canvas, and how far in front of the eye its nearest corner is;
    /// empty where some of it lies behind the eye.
    /// </summary>
    public CanvasRect Covered(in View view, out float nearest)
    {
        // Every sign asks in every frame, mostly of the one view.
        if (seen is { } last && last.Frame == World.Clock.Frame && last.Eye == view.Eye && last.Forward == view.Forward)
        {
            nearest = last.Nearest;
            return last.Covered;
        }

        var covered = Project(view, out nearest);
        seen = (World.Clock.Frame, view.Eye, view.Forward, covered, nearest);
        return covered;
    }

    private CanvasRect Project(in View view, out float nearest)
    {
        var (low, high, near) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        foreach (var part in parts)
        {
            if (!part.IsLive || part.Find<ModelVisual>() is not { } shown)
            {
                continue;
            }

            var box = shown.Model.Mesh.Bounds.Transformed(part.WorldMatrix);
            for (var corner = 0; corner < 8; corner++)
            {
                var at = view.ToCanvas(new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
                if (at.Z <= 0)
                {
                    nearest = 0;
                    return default;
                }

                (low, high) = (Vector2.Min(low, at.AsVector2()), Vector2.Max(high, at.AsVector2()));
                near = MathF.Min(near, at.Z);
            }
        }

        nearest = near;
        return near == float.MaxValue ? default : new CanvasRect(low, high);
    }

    protected override void OnSwitchedOn()
    {
        if (World.Slots.Find<Roll>() is not { } roll)
        {
            World.Slots.Set(roll = new Roll());
        }

        roll.Live.Add(this);
    }

    protected override void OnSwitchedOff() => World.Slots.Find<Roll>()?.Live.Remove(this);

    private sealed class Roll
    {
        public List<Arch> Live { get; } = [];
    }
}
