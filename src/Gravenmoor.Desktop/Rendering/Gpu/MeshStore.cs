namespace Gravenmoor.Desktop.Rendering;

/// <summary>Uploads meshes as they come into view, and frees those that have been out of it for a while.</summary>
internal sealed class MeshStore : IDisposable
{
    /// <summary>Seconds of play rather than pictures, so that what is kept does not hang on the frame rate.</summary>
    private const double SecondsKept = 20;

    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private double now;
    private double swept;
    private int scene;

    public GpuMesh Get(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var onCard))
        {
            uploaded[mesh] = onCard = new GpuMesh(mesh);
        }

        onCard.LastUsed = now;
        return onCard;
    }

    /// <param name="sceneNumber">When it changes all is freed, as the old scene's ground will never return.</param>
    /// <param name="time">Seconds of play.</param>
    public void NextPicture(int sceneNumber, double time)
    {
        now = time;
        if (scene != sceneNumber)
        {
            scene = sceneNumber;
            FreeUnusedSince(double.PositiveInfinity);
        }

        if (now - swept >= SecondsKept)
        {
            swept = now;
            FreeUnusedSince(now - SecondsKept);
        }
    }

    public void Dispose() => FreeUnusedSince(double.PositiveInfinity);

    private void FreeUnusedSince(double since)
    {
        foreach (var (mesh, onCard) in uploaded)
        {
            if (onCard.LastUsed < since)
            {
                onCard.Dispose();
                uploaded.Remove(mesh);
            }
        }
    }
}
