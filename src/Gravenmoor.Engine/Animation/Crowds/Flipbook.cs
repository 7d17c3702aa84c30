namespace Gravenmoor.Engine.Animation;

/// <summary>
/// A clip on a model, with no scene objects: as joint poses, or as rigid meshes that a whole crowd shares.
/// </summary>
internal sealed class Flipbook(Model model, Clip clip)
{
    private const float PagesPerSecond = 24;
    private const int MostPages = 48;

    private readonly Mesh?[] pages = new Mesh?[Math.Clamp((int)(clip.Length * PagesPerSecond), 2, MostPages)];
    private readonly int[] jointOfTrack = Array.ConvertAll(clip.Tracks, track => IndexOf(model, track.Channel.Target));

    /// <summary>The tracks that need something which the model doesn't have.</summary>
    public IEnumerable<Track> Unplayable => clip.Tracks.Where((track, i) =>
        (jointOfTrack[i] < 0 && !track.IsShared) || track.Channel.Aspect == Aspect.Member);

    /// <summary>The page for a share of the clip. It is baked when first wanted; a race only bakes it twice.</summary>
    public Mesh Page(float share)
    {
        var index = Math.Min((int)(share * pages.Length), pages.Length - 1);
        return pages[index] ??= Bake(index / (pages.Length - (clip.Loops ? 0f : 1f)));
    }

    public void Pose(float share, Span<JointPose> poses)
    {
        Span<bool> shown = stackalloc bool[poses.Length];
        for (var i = 0; i < poses.Length; i++)
        {
            (poses[i], shown[i]) = (model.Joints[i].Rest, model.Joints[i].Active);
        }

        for (var i = 0; i < jointOfTrack.Length; i++)
        {
            var (joint, aspect) = (jointOfTrack[i], clip.Tracks[i].Channel.Aspect);
            if (joint >= 0 && aspect != Aspect.Member)
            {
                var value = clip.Tracks[i].At(share, model.Height);
                shown[joint] = aspect == Aspect.On ? value.X > 0 : shown[joint];
                poses[joint] = aspect.IsPose() ? aspect.Shift(poses[joint], value) : poses[joint];
            }
        }

        for (var i = 0; i < poses.Length; i++)
        {
            poses[i] = shown[i] ? poses[i] : poses[i] with { Scale = Vector3.Zero };
        }
    }

    private static int IndexOf(Model model, string name) =>
        name == Channel.Self ? 0 : model.Joints.ToList().FindIndex(joint => joint.Name == name);

    private Mesh Bake(float share)
    {
        Span<JointPose> poses = stackalloc JointPose[model.Joints.Count];
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[poses.Length];
        Pose(share, poses);
        model.Chain(poses, Matrix4x4.Identity, matrices);
        return model.Posed(matrices);
    }
}
