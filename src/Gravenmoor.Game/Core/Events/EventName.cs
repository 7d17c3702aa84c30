namespace Belvane.Common;

/// <summary>The topics of the event bus. They carry no data unless a comment names it.</summary>
public static class EventName
{
    public const string PlayerOutSafeZone = nameof(PlayerOutSafeZone);
    public const string PlayerGoIntoBossZone = nameof(PlayerGoIntoBossZone);
    public const string BossDie = nameof(BossDie);
    public const string PlayerEndGame = nameof(PlayerEndGame);
    public const string SpawnMap = nameof(SpawnMap);
    public const string LoadingCombatDone = nameof(LoadingCombatDone);
    public const string PlayerOutChestZone = nameof(PlayerOutChestZone);
    public const string GetBoosterPowerUp = nameof(GetBoosterPowerUp);
    public const string LoadMapDone = nameof(LoadMapDone);
    public const string PlayerEffectUpdate = nameof(PlayerEffectUpdate);
    public const string PlayerOutDoorSystem = nameof(PlayerOutDoorSystem);
    public const string LoseGame = nameof(LoseGame);
    public const string AddEffectIce = nameof(AddEffectIce);
    public const string AddEffectBurn = nameof(AddEffectBurn);
    public const string AddEffectPoison = nameof(AddEffectPoison);

    // A bool: the hunter is walking in the camp; always true on the way back.
    public const string DropHandle = nameof(DropHandle);
    public const string ReturnBase = nameof(ReturnBase);

    // An int: the amount picked up.
    public const string GetEssences = nameof(GetEssences);
    public const string GetRunes = nameof(GetRunes);
    public const string GetPurpleOpal = nameof(GetPurpleOpal);
    public const string GetRedOpal = nameof(GetRedOpal);

    // A float: how far the opening has got, from 0 to 1.
    public const string PlayerInChestZone = nameof(PlayerInChestZone);
    public const string PlayerInDoorSystem = nameof(PlayerInDoorSystem);

    // The chest's zone.
    public const string GetChestInGame = nameof(GetChestInGame);

    // A float: the experience gained.
    public const string GetExp = nameof(GetExp);
}
