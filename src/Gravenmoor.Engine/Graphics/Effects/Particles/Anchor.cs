namespace Gravenmoor.Engine.Graphics;

/// <summary>Where an effect is, how it is turned and how large it is.</summary>
internal readonly record struct Anchor(Vector3 Position, Quaternion Rotation, float Scale)
{
    public static Anchor Of(SceneObject owner) => new(owner.Position, owner.Rotation, MathF.Abs(owner.WorldScale.X));

    /// <summary>An offset in the effect's space, as an offset in the world.</summary>
    public Vector3 Carry(Vector3 offset) => Vector3.Transform(offset * Scale, Rotation);
}
