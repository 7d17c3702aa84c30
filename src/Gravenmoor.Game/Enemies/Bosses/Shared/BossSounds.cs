/*
 * Holds the sound paths of the bosses and plays them through two extension methods on Boss. Sound
 * passes on a path without a position, and Thud adds a camera shake to it. Code inside a boss
 * class has to write this.Sound, since an extension needs a receiver.
 */
namespace Gravenmoor.Game.Enemies;

public static class BossSounds
{
    public const string Roar = "Sounds/Bosses/Roar";
    public const string Rumble = "Sounds/Bosses/Rumble";
    public const string Screech = "Sounds/Bosses/Screech";
    public const string Splat = "Sounds/Bosses/Splat";
    public const string Summon = "Sounds/Bosses/Summon";
    public const string Armor = "Sounds/Enemies/Armor";
    public const string Arrow = "Sounds/Enemies/Arrow";
    public const string Dash = "Sounds/Enemies/Dash";
    public const string Fireball = "Sounds/Enemies/Fireball";
    /// <summary>
    /// Thud takes this as its default argument, so it must stay a constant.
    /// </summary>
    public const string Slam = "Sounds/Enemies/Slam";

    /// <summary>
    /// Half the jolt that Boss gives the view at a death.
    /// </summary>
    private const float ThudJolt = 0.25f;

    extension(Boss boss)
    {
        /// <summary>A boss is heard alike from anywhere in its arena.</summary>
        public void Sound(string path) => boss.World.Audio.Play(path);

        /// <summary>Something heavy lands, and the view shakes.</summary>
        public void Thud(string sound = Slam)
        {
            boss.Sound(sound);
            boss.World.Picture.Cameras.Shake(ThudJolt);
        }
    }
}
