/*
 * Steers the opening of a stage by camera priorities and delayed steps. Once the map is in place,
 * LoadMapDone starts either the tour by way of the boss or the short look at the hunter. Both end
 * in GiveControl, which brings up the stick and the weapon offer.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

// The cameras' tour that ends with the stick in the player's hand.
public sealed partial class CombatScene_GameManager
{
    private const int OpeningDialog = 0;
    private const float FirstLookSeconds = 1.5f;
    private const float BlendSeconds = 2;
    private const float PullBackAt = 5.5f;

    public required CameraRig cameraRig;
    public required SceneCamera virtualCamera;
    public required SceneCamera virtualCameraLookBoss;
    public required SceneCamera virtualCameraLookPlayer;

    private void ZoomCameratoPlayer()
    {
        Choose(virtualCamera);
        cameraRig.BlendTime = 0;
        DelayFunction(FirstLookSeconds, GiveControl);
    }

    private void ZoomCameraToBoss()
    {
        virtualCameraLookBoss.Owner.Position = currentMap.boss.Owner.Position;
        Choose(virtualCameraLookBoss);
        Joystick.Active = false;
        DelayFunction(FirstLookSeconds, () =>
        {
            cameraRig.BlendTime = BlendSeconds;
            Choose(virtualCameraLookPlayer);
        });
        DelayFunction(PullBackAt, () => Choose(virtualCamera));
        // Each delay counts from the start of the tour, not from the step before. The boss is
        // shown until 1.5 s, the blend to the hunter lasts until 3.5 s, the pull-back starts at
        // 5.5 s, and control comes at 7.5 s, when its blend is over.
        DelayFunction(PullBackAt + BlendSeconds, () =>
        {
            if (Activity.isFinishTutorialGamePlay)
            {
                GiveControl();
            }
            else
            {
                DialogManager.instance.GetDialog(OpeningDialog, null, GiveControl);
            }
        });
    }

    private void Choose(SceneCamera chosen)
    {
        virtualCamera.Priority = virtualCameraLookBoss.Priority = virtualCameraLookPlayer.Priority = 0;
        chosen.Priority = 1;
    }

    private void GiveControl()
    {
        Joystick.Active = true;
        // The stick returns in any case, but a run already in EndGame offers no weapon.
        if (State != CombatSceneState.EndGame)
        {
            Screen.ShowRandomWeapon();
        }
    }
}
