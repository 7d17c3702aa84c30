namespace Gravenmoor.Desktop.Rendering;

/// <summary>Uploads meshes as they come into view, and frees those that have been out of it for a while.</summary>
internal sealed class MeshStore : IDisposable
{
    private const int PicturesKept = 1200;

    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private long picture;
    private int scene;

    public GpuMesh Get(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var onCard))
        {
            uploaded[mesh] = onCard = new GpuMesh(mesh);
        }

        onCard.LastUsed = picture;
        return onCard;
    }

    /// <param name="sceneNumber">When it changes all is freed, as the old scene's ground will never return.</param>
    public void NextPicture(int sceneNumber)
    {
        if (scene != sceneNumber)
        {
            scene = sceneNumber;
            FreeUnusedSince(long.MaxValue);
        }

        if (++picture % PicturesKept == 0)
        {
            FreeUnusedSince(picture - PicturesKept);
        }
    }

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long since)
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
