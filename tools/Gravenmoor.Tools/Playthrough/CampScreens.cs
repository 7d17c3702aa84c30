using Gravenmoor.Game.Hub;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Playthrough;

/// <summary>Gets past whatever the camp puts on screen, and to its zones.</summary>
public static class CampScreens
{
    private const float Glance = 0.25f;
    private const int CalmGlances = 2;
    private const int MostGlances = 240;
    private const int MostWalks = 6;

    /// <summary>Buttons that take something or turn a page.</summary>
    private static readonly string[] Takers =
        ["DialogSkip", "TakeReward", "ClaimBattleReward", "NextItem", "TakeWeapon"];

    private static readonly string[] Closers = ["Close", "CloseShop", "CloseTrials"];

    extension(Playtest play)
    {
        /// <summary>Takes what is given, declines what is offered, and closes all, until the stick answers.</summary>
        public void SettleInCamp()
        {
            for (int glances = 0, calm = 0; calm < CalmGlances; glances++)
            {
                if (glances > MostGlances)
                {
                    throw new PlaytestException("The camp never lets the hunter go.");
                }

                var isFree = !play.TapAny(Takers) && !play.TapAny(Closers) && Player.instance.canMove
                    && ControlFinder.Live<Joystick>(play.World).Exists(play.CanTap);
                calm = isFree ? calm + 1 : 0;
                play.Wait(Glance);
            }
        }

        /// <summary>Waits for a button and taps it, getting past any dialog, reward or deal in its way.</summary>
        public void TapThrough(string name)
        {
            play.ReadUntil(() => play.CanTap(name), $"'{name}'");
            play.Tap(name);
        }

        public void ReadUntil(Func<bool> done, string what)
        {
            for (var glances = 0; !done(); glances++)
            {
                if (glances > MostGlances)
                {
                    throw new PlaytestException($"Waited in vain for {what}.");
                }

                play.TapAny(Takers);
                play.TapTopmost(IsWayOutOfADeal);
                play.Wait(Glance);
            }
        }

        /// <summary>Walks into a zone and stops there, whatever comes up on the way.</summary>
        public void Visit(Component zone) => play.Visit(zone.Owner.Position);

        public void Visit(Vector3 place)
        {
            for (var walks = 0; !play.WalkInCamp(place); walks++)
            {
                if (walks > MostWalks)
                {
                    throw new PlaytestException($"No way from {Player.instance.Owner.Position} to {place}.");
                }

                play.SettleInCamp();
            }
        }

        /// <summary>The nearest zone of a kind that is in use.</summary>
        public T? Nearest<T>(Func<T, bool>? fits = null)
            where T : Component =>
            play.All<T>().Where(fits ?? (_ => true)).MinBy(zone => zone.Owner.DistanceTo(Player.instance.Owner));

        /// <summary>Taps the topmost control that has one of these names, and tells whether there was any.</summary>
        public bool TapAny(params string[] names) => play.TapTopmost(button => names.Contains(button.Name));

        private bool TapTopmost(Func<SceneObject, bool> fits)
        {
            var control = ControlFinder.Live<Control>(play.World)
                .FindLast(control => fits(control.Owner) && play.CanTap(control));
            if (control is not null)
            {
                play.Tap(control);
            }

            return control is not null;
        }
    }

    private static bool IsWayOutOfADeal(SceneObject button) =>
        button.Name == "Close" && button.Path.Contains("Deal_", StringComparison.Ordinal);
}
