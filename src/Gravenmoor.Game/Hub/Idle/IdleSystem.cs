/*
 * Fills a capped store of essences, sells the upgrades to its rate and size, and pays the store
 * out on a claim. The store is itself a currency and the levels lie in the save, so the service
 * holds no progress of its own. Produce adds to the store each second and PauseReward adds time
 * away in one sum, both capped by Room.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>
/// The idle generator: it fills a store of its own with essences, in every scene and while the player is away.
/// </summary>
public sealed class IdleSystem : KeptService<IdleSystem>
{
    private const float TickSeconds = 1;

    public required IdleTable table;

    public static IdleSystem instance => Kept;

    public static float Stored => CurrencyManager.GetCurrency(Tag.IdleEssences);

    /// <summary>
    /// The comparison is strict: with Require at 3, session 3 is when Idle introduces the
    /// generator, and it counts as open from 4.
    /// </summary>
    public bool IsOpen => MainData.Instance.playerActivity.playedSession > table.Require;

    public float Storage => table.Levels[Levels.idlestoragelevel].storage;

    private static IdleLevel Levels => MainData.Instance.idleLevel;

    /// <summary>
    /// The table gives the rate per minute, so 120 makes 2 a second.
    /// </summary>
    private float PerSecond => table.Levels[Levels.idlelevel].generator / 60;

    /// <summary>
    /// Held at zero, so an overfull store gains nothing rather than losing the excess.
    /// </summary>
    private float Room => MathF.Max(0, Storage - Stored);

    public void Claim()
    {
        // Stored is read once, so the sum taken out is the sum paid.
        if (Stored is > 0 and var stored)
        {
            CurrencyManager.SubStractCurrencyNoAnimation(Tag.IdleEssences, stored);
            AnalyticsManager.Instance.LogEventWithOneParam("Idle_Idle Up Type_Collect Essences");
            new Reward { essences = stored }.Pay();
        }
    }

    public void Upgrade() => Raise(ref Levels.idlelevel);

    public void UpgradeStorage() => Raise(ref Levels.idlestoragelevel);

    /// <summary>Adds what was made in so many seconds away. The caller saves.</summary>
    public void PauseReward(int seconds)
    {
        if (IsOpen)
        {
            // At 2 a second, 100 seconds away make 200, but with room for 150 only 150 are added.
            MainData.Instance.currencies[Tag.IdleEssences].amount += MathF.Min(PerSecond * seconds, Room);
            Camp.Idle?.Init();
        }
    }

    protected override void OnKept()
    {
        // A saved level past the table would break every lookup by level, so it is lowered to the
        // last row.
        Levels.idlelevel = Math.Min(Levels.idlelevel, table.Levels.Count - 1);
        Levels.idlestoragelevel = Math.Min(Levels.idlestoragelevel, table.Levels.Count - 1);
    }

    protected override void OnFirstFrame() => Run(Produce());

    protected override void OnAppPaused()
    {
        if (IsOpen)
        {
            CaculateNotification();
        }
    }

    private IEnumerable<Wait> Produce()
    {
        // The time away pays up to the moment that it is measured, however long the clock kept the game waiting.
        yield return Wait.Until(() => AdsCD.instance.HasJudged);
        while (true)
        {
            yield return Wait.RealSeconds(TickSeconds);
            if (IsOpen && Room > 0)
            {
                CurrencyManager.AddCurrencyNoAnimation(Tag.IdleEssences, MathF.Min(PerSecond * TickSeconds, Room));
                Camp.Idle?.Init();
            }
        }
    }

    private void Raise(ref int level)
    {
        // The current level's row holds the price of leaving it, so it is read before the level
        // rises. On the last row an affordable upgrade does nothing and costs nothing.
        var price = table.Levels[level];
        if (!price.HasEnoughCurrency)
        {
            Till.Refuse(price.LacksSilver ? "Not Enough Silvers" : "Not Enough Runes");
        }
        else if (level < table.Levels.Count - 1)
        {
            level++;
            CurrencyManager.Pay(Tag.Silver, price.SilverPrice);
            CurrencyManager.Pay(Tag.Runes, price.RunePrice);
            Camp.Sounds?.PlayUISound("LevelUp");
        }
    }

    private void CaculateNotification()
    {
        var notifications = LocalNotificationController.instance;
        if (!AdsCD.instance.isInGame && MainData.Instance.gates.Find(BountyManager.IsCooling) is { } gate)
        {
            notifications.SendNotification(
                "Bounty Reset", LocalNotificationController.BountyResetMessage, gate.claimTime);
        }

        // The rate check also guards the division: room for 90 at 2 a second gives a notice in 45
        // seconds.
        if (Room > 0 && PerSecond > 0)
        {
            notifications.SendNotification(
                "Idle Full", LocalNotificationController.IdleFullMessage, (int)(Room / PerSecond));
        }
    }
}
