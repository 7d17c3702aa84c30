namespace Gravenmoor.Game.Combat;

/// <summary>A pooled blast that catches everything around it at once, and then only burns out.</summary>
public abstract class RifleBlast : Component
{
    private const float Radius = 3;
    private const float Seconds = 2;
    private const float Jolt = 0.35f;

    public required LayerSet layer;
    public required Particles fireball;
    public required SoundRecipe sound;

    private readonly List<Shape> caught = [];
    private float currentTime;

    /// <summary>Goes off at a point, and returns what it caught.</summary>
    protected List<Shape> Burst(Vector3 pos)
    {
        currentTime = 0;
        Owner.Position = pos;
        Owner.Active = true;
        fireball.Play();
        World.Audio.PlayAt(sound, pos);
        World.Picture.Cameras.Shake(Jolt);
        World.Physics.FindInSphere(pos, Radius, layer, caught);
        return caught;
    }

    protected override void OnFrame()
    {
        currentTime += World.Clock.Delta;
        Owner.Active = currentTime <= Seconds;
    }
}
