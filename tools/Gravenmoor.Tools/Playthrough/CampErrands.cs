/*
 * Runs the hunter's errands in the camp between fights. They share one pattern: Nearest finds a
 * zone, Visit walks there, a wait watches the save, the purse or the scene for the effect, and
 * SettleInCamp clears the screen where panels may follow. SellLoot belongs before RaiseBases,
 * which can only pay with silver already in hand. EnterStage ends on the stage itself, so the
 * camp's errands must be done by then.
 */
using Gravenmoor.Game.Hub;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Playthrough;

/// <summary>The walks between two runs: selling, building, upgrading, and the way to the next portal.</summary>
public static class CampErrands
{
    /// <summary>The generator is worth the walk once it holds this share of what the hunter carries.</summary>
    private const float WorthCollecting = 0.4f;

    private const float BetweenPurchases = 0.3f;
    private const int MostTaps = 15;
    private const float BeforePortal = 2.5f;

    private static MainData Save => MainData.Instance;

    /// <summary>
    /// Stat levels and unlocked weapons in one number, which Order watches to learn whether a
    /// purchase went through.
    /// </summary>
    private static int Belongings => Save.stats.Sum(stat => stat.level) + Save.weapons.Count(weapon => weapon.isUnlock);

    extension(Playtest play)
    {
        public void SellLoot()
        {
            // With 50 essences in hand, more than 20 must be waiting in the generator; with none
            // in hand, any amount is enough.
            if (Held(Tag.IdleEssences) > Held(Tag.Essences) * WorthCollecting
                && play.Nearest<UpgradeIdle>() is { } still)
            {
                play.Visit(still);
                play.TapThrough("Collect");
                play.ReadUntil(() => play.CanTap("Idle/Close"), "the generator's panel");
                play.SettleInCamp();
            }

            play.SellAll(Tag.Runes, Sell.Selltype.type2);
            play.SellAll(Tag.Essences, Sell.Selltype.type1);
        }

        /// <summary>Pays for each ruin that he can afford at one go.</summary>
        public void RaiseBases()
        {
            // The search is repeated after each ruin, because paying for one changes the silver
            // that decides whether another can be afforded.
            while (play.Nearest<UnlockBase>(plot => !plot.finish && plot.require <= Held(Tag.Silver)) is { } plot)
            {
                play.Visit(plot);
                play.WaitUntil(() => plot.finish);
                play.Wait(1);
                play.SettleInCamp();
            }
        }

        public void Spend(ShoppingList list)
        {
            play.Buy<Upgrade>([.. list.Taps(Stat.Income, "BuyIncome"), .. list.Taps(Stat.Health, "BuyHealth"),
                .. list.Taps(Stat.Speed, "BuySpeed")]);
            play.Buy<UpgradeLight>([.. list.Taps(Stat.Light, "BuyLight")]);
            var table = WeaponManager.instance.weaponList.weapon;
            // The save's weapons and the weapon table are matched by index, so both must keep the
            // same order. Spaces are dropped from the name: "Long Bow" would give PickLongBow.
            var prizes = Save.weapons.Index().Where(weapon => weapon.Item is { canClaim: true, isUnlock: false })
                .Select(weapon => "Pick" + table[weapon.Index].name.Replace(" ", ""));
            play.Buy<UpgradeWeapon>([.. prizes, .. list.Taps(Stat.WeaponPower, "BuyPower")]);
        }

        /// <summary>Travels to the stage's world, wakes its portal if it sleeps, and steps through.</summary>
        public void EnterStage(int stage)
        {
            // Stages count from 0 here, so the division puts stage GatesPerWorld first in world 1.
            // Messages add 1 for the reader.
            var world = stage / GateManager.GatesPerWorld;
            if (Save.playerActivity.currentWorld != world)
            {
                play.Visit(play.Nearest<WorldTeleport>() ?? throw new PlaytestException("No way to the other world."));
                play.WaitUntil(() => Save.playerActivity.currentWorld == world);
                play.Wait(1);
                play.SettleInCamp();
            }

            if (play.Nearest<UnlockGate>(waker => waker.gate.id == stage && !waker.finish) is { } waker)
            {
                play.Visit(waker);
                play.WaitUntil(() => waker.finish);
                play.SettleInCamp();
            }

            // Looked up only after the travel and the waking, since both can change which portals
            // are in use.
            var portal = play.Nearest<Gate>(gate => gate.id == stage)
                ?? throw new PlaytestException($"The portal of stage {stage + 1} is shut.");
            // He stops 2.5 units short of the portal and then walks in with the stick held, until
            // the scene changes. Letting go afterwards keeps that push from carrying over into the
            // fight.
            play.Visit(portal.Owner.Position - (Vector3.UnitZ * BeforePortal));
            play.Push(Vector2.UnitY);
            play.WaitUntil(() => play.World.Scenes.Index == SceneIndex.Combat);
            play.Push(Vector2.Zero);
        }

        private void SellAll(int currency, Sell.Selltype type)
        {
            // Without goods there would be no sale, and the wait below for more silver could not
            // be met.
            if (Held(currency) > 0 && play.Nearest<Sell>(stall => stall.selltype == type) is { } stall)
            {
                var silver = Held(Tag.Silver);
                play.Visit(stall);
                play.WaitUntil(() => Held(Tag.Silver) > silver);
            }
        }

        private void Buy<TStation>(List<string> taps)
            where TStation : Component
        {
            // Where no such station is in use, the orders are dropped quietly, and a later round
            // may place them again.
            if (taps.Count == 0 || play.Nearest<TStation>() is not { } station)
            {
                return;
            }

            play.Visit(station);
            // All orders are placed in one visit. Settling comes last because it closes panels,
            // which would take the buttons away.
            taps.ForEach(play.Order);
            play.SettleInCamp();
        }

        /// <summary>Taps until he is served: a station takes no order while it opens or celebrates.</summary>
        private void Order(string button)
        {
            var before = Belongings;
            // A tap that changes nothing is repeated after a pause. The limit is checked before
            // the tap, so tries 0 to 15 make 16 taps before it throws.
            for (var tries = 0; Belongings == before; tries++)
            {
                if (tries > MostTaps)
                {
                    throw new PlaytestException($"'{button}' gives nothing.");
                }

                play.TapThrough(button);
                play.Wait(BetweenPurchases);
            }
        }
    }

    private static float Held(int currency) => CurrencyManager.GetCurrency(currency);
}
