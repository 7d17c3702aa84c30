namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// Draws a model whose joints are scene objects; <c>model:</c> on an object adds both. A joint that is switched off is
/// hidden, and one that is moved out of the figure, like a falling crown, takes its pieces along.
/// </summary>
public sealed class Figure : ModelVisual
{
    private SceneObject?[] joints = [];
    private Model? jointsOf;

    /// <summary>
    /// The object of each of the model's joints, beginning with the figure's own; null for one that is gone.
    /// </summary>
    public IReadOnlyList<SceneObject?> Joints
    {
        get
        {
            if (joints.Length == 0)
            {
                FindJoints();
            }

            return joints;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FindJoints();
    }

    protected override void DrawModel(DrawList list)
    {
        if (jointsOf != Model || joints.Length == 1)
        {
            // A model swapped in by code has no joint objects, and stands at rest.
            list.Add(Model.Mesh, Owner.WorldMatrix, Material);
            return;
        }

        Span<Matrix4x4> matrices = stackalloc Matrix4x4[joints.Length];
        for (var i = 0; i < joints.Length; i++)
        {
            matrices[i] = joints[i] is { IsLive: true } joint ? joint.WorldMatrix : default;
        }

        list.AddJointed(Model.JointedMesh, matrices, Material);
    }

    private void FindJoints()
    {
        joints = new SceneObject?[Model.Joints.Count];
        joints[0] = Owner;
        for (var i = 1; i < joints.Length; i++)
        {
            var joint = Model.Joints[i];
            joints[i] = joints[joint.Parent]?.Children.FirstOrDefault(child => child.Name == joint.Name);
        }

        jointsOf = joints.Skip(1).Any(joint => joint is not null) ? Model : null;
    }
}
