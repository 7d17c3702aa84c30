namespace Gravenmoor.Engine.Graphics;

/// <summary>Shows a model and its contact shadow.</summary>
public abstract class ModelVisual : Visual
{
    public required Model Model { get; set; }

    /// <summary>The radius of the contact shadow, where the model's own won't do.</summary>
    public float? Shadow { get; set; }

    public sealed override void Draw(DrawList list)
    {
        var size = Owner.WorldMatrix.X.Length();
        var position = Owner.Position;
        if ((Shadow ?? Model.Shadow) is > 0 and var radius)
        {
            list.AddShadow(position, radius * size, Material.Opacity * (1 - Material.Dissolve));
        }

        if (list.Sees(position, Model.Reach * MathF.Max(size, Owner.WorldMatrix.Y.Length())))
        {
            DrawModel(list);
        }
    }

    protected abstract void DrawModel(DrawList list);
}
