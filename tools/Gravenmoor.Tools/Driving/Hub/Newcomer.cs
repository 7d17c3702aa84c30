using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tools.Driving;

/// <summary>
/// Plays the camp's tutorial as one who knows nothing: taps what is offered, and otherwise follows the arrow.
/// </summary>
public static class Newcomer
{
    private const float Pause = 0.25f;

    /// <summary>In the order in which he prefers them.</summary>
    private static readonly string[] Offers =
        ["DialogSkip", "TakeReward", "ClaimBattleReward", "NextItem", "Got it", "TakeWeapon"];

    private static readonly string[] Exits =
        ["Rating/Close", "UpgradeWeapons/Close", "Upgrade/Close", "UpgradeLight/Close"];

    extension(Playtest play)
    {
        /// <summary>Goes on until the goal is met or the camp is left.</summary>
        /// <exception cref="PlaytestException">Nothing led him on.</exception>
        public void FollowTheTutorial(Func<bool> until, float within = 120)
        {
            var deadline = play.World.Clock.RealTime + within;
            while (play.World.Scenes.Index == SceneIndex.Hub && !until())
            {
                if (play.World.Clock.RealTime > deadline)
                {
                    var open = Enum.GetValues<Lesson>().Where(lesson => !lesson.IsDone);
                    throw new PlaytestException(
                        $"Stuck with {string.Join(", ", open)} to do; he sees: {string.Join(" | ", play.Texts())}");
                }

                TakeTurn(play);
                play.Wait(Pause);
            }
        }
    }

    private static void TakeTurn(Playtest play)
    {
        if (play.CanTap("ConfirmName"))
        {
            play.Type("Mira");
            play.Tap("ConfirmName");
        }
        else if (Offers.Concat(Purchases()).Concat(Exits).FirstOrDefault(play.CanTap) is { } button)
        {
            play.Tap(button);
        }
        else if (Player.instance.canMove && Tutorials.instance?.arrow3d is { Active: true } arrow)
        {
            play.WalkInCamp(arrow.Position);
        }
    }

    private static IEnumerable<string> Purchases()
    {
        if (Lesson.UpgradeLamp.IsDue || Lesson.UpgradeLamp_2.IsDue)
        {
            yield return "BuyLight";
        }

        if (Lesson.UpgradeWeaponPower.IsDue)
        {
            yield return "BuyPower";
        }

        if (MainData.Instance.weapons[Weapon.Crossbow] is { canClaim: true, haveClaim: false })
        {
            yield return "PickCrossbow";
        }
    }
}
