namespace Gravenmoor.Engine.Graphics;

/// <summary>A point of light in one picture; its colour already holds its intensity.</summary>
public readonly record struct Light(Vector3 Position, float Radius, Vector3 Color)
{
    internal float Importance => Radius * (Color.X + Color.Y + Color.Z);
}
