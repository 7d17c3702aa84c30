using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Game.Combat;

/// <summary>A blast that strikes every foe around it at once, and then only burns out.</summary>
public sealed class Bullet_HuntingRifleExplode : Component
{
    private const float Radius = 3;
    private const float Seconds = 2;
    private const float Jolt = 0.35f;

    public required LayerMask layer;
    public required Particles fireball;
    public required SoundRecipe sound;

    private readonly List<Shape> caught = [];
    private float currentTime;

    public void Init(float damage, Vector3 pos, bool crit)
    {
        currentTime = 0;
        Owner.Position = pos;
        Owner.Active = true;
        fireball.Play();
        World.Audio.PlayAt(sound, pos);
        World.Picture.Cameras.Shake(Jolt);
        World.Physics.FindInSphere(pos, Radius, layer, caught);
        foreach (var shape in caught)
        {
            shape.Owner.Find<Foe>()?.Hit(damage, crit);
        }
    }

    protected override void OnFrame()
    {
        currentTime += World.Clock.Delta;
        Owner.Active = currentTime <= Seconds;
    }
}
