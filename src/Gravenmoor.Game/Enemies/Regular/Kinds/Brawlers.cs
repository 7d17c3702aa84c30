namespace Gravenmoor.Game.Enemies;

// These kinds differ in their figures, clips and stats alone.
public sealed class BruteGoblin : FlashingEnemy;

public sealed class IceSlime : FlashingEnemy;

public sealed class Spectral : FlashingEnemy;

public sealed class Zombie : FlashingEnemy;
