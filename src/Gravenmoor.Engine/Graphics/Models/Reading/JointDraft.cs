namespace Gravenmoor.Engine.Graphics;

/// <summary>A joint while its model, and the models that one builds on, are being read.</summary>
internal sealed class JointDraft(string name)
{
    public string Name { get; } = name;

    public JointPose Rest { get; set; } = JointPose.Neutral;

    public bool Active { get; set; } = true;

    public MeshBuilder Pieces { get; set; } = new();

    public List<JointDraft> Children { get; } = [];

    /// <summary>This joint and all below it, parents first.</summary>
    public IEnumerable<JointDraft> Branch() => Children.SelectMany(child => child.Branch()).Prepend(this);

    public JointDraft? Find(string wanted) => Branch().FirstOrDefault(joint => joint.Name == wanted);

    /// <summary>Adds this joint and all below it to a list, parents first, grown by a factor.</summary>
    public void Flatten(List<Joint> joints, int parent, float size)
    {
        var index = joints.Count;
        var grown = new MeshBuilder();
        grown.Append(Pieces.Build(), Matrix4x4.CreateScale(size));
        joints.Add(new Joint(Name, parent, Rest with { Position = Rest.Position * size }, Active, grown.Build()));
        Children.ForEach(child => child.Flatten(joints, index, size));
    }
}
