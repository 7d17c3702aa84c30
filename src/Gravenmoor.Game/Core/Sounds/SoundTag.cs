/*
 * Tags by which SoundManager looks up a Sound; the first matching entry is used, and an unlisted
 * tag starts nothing.
 */
namespace Gravenmoor.Game.Core;

public enum SoundTag
{
    Bgm_BattleTheme,
    Sfx_ButtonOpen,
    Sfx_ButtonCancel,
    Sfx_RewardReceive,
    Sfx_PopupOpen,
    Sfx_BuySuccess,
    Sfx_Victory,
    Sfx_Defeat,
    Sfx_Moving,
    Sfx_ShootCrossbow,
    Sfx_ShootRevolver,
    Sfx_ShootMusket,
    Sfx_EnemyDead,
    Sfx_BossDead,
    Sfx_OpenChest,
    Sfx_ShotGun,
    Sfx_ThrowingKnife,
    Sfx_Sword_12,
    Sfx_Sword_3,
}
