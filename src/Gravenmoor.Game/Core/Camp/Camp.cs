namespace Gravenmoor.Game.Core;

/// <summary>
/// What the core may ask of the scenes above it. A component fills a role with
/// <c>World.Slots.Set&lt;IRole&gt;(this)</c>; while none does, the role is null and that part of the work is skipped.
/// </summary>
internal static class Camp
{
    public static ICampScreen? Screen => Find<ICampScreen>();

    public static ICampSounds? Sounds => Find<ICampSounds>();

    public static IBattleReport? Report => Find<IBattleReport>();

    public static IIdleView? Idle => Find<IIdleView>();

    public static IDailyBoard? DailyBoard => Find<IDailyBoard>();

    public static IStatPopup? StatPopup => Find<IStatPopup>();

    public static IWeaponPopup? WeaponPopup => Find<IWeaponPopup>();

    public static IStatBearer? Player => Find<IStatBearer>();

    private static T? Find<T>()
        where T : class =>
        World.Current.Slots.Find<T>();
}
