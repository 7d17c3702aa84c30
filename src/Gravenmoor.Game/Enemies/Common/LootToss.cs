using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Enemies;

/// <summary>How a dead foe's pickups fly out: how far, how high and for how long.</summary>
/// <param name="MostSingles">After so many pickups worth 1, one more carries all the rest.</param>
public sealed record LootToss(int MostSingles, float Radius, float Height, float Seconds)
{
    public static LootToss OfEnemy { get; } = new(MostSingles: 50, Radius: 1.5f, Height: 2, Seconds: 0.5f);

    public static LootToss OfBoss { get; } = new(MostSingles: 200, Radius: 5, Height: 5, Seconds: 1);

    /// <summary>Throws pickups worth <paramref name="amount"/> in all to the ground round a point.</summary>
    public void Scatter(CurrencyType type, int amount, Vector3 from, Vector3 around)
    {
        // A kind that has no pickup drops nothing.
        if (TemplateOf(type) is not { } template)
        {
            return;
        }

        for (var i = 0; i < amount && i <= MostSingles; i++)
        {
            var pickup = ObjectPooling.Instance.GetObject(template);
            var offset = CombatScene_GameManager.Instance.GenerateRandomPointInCircle(Radius);
            pickup.Active = true;
            pickup.Position = from;
            pickup.TweenJump(around + offset.OnGround(), Height, Seconds);
            pickup.Get<CurrencyPickup>().Init(i == MostSingles ? amount - MostSingles : 1);
        }
    }

    private static string? TemplateOf(CurrencyType type) => type switch
    {
        CurrencyType.essences => "Prefabs/Currency/Essences",
        CurrencyType.rune => "Prefabs/Currency/Runes",
        CurrencyType.redopal => "Prefabs/Currency/RedOpal",
        CurrencyType.purpleopal => "Prefabs/Currency/PurpleOpal",
        _ => null,
    };
}
