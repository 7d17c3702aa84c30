/*
 * Turns a reward's claim state into a chest's picture and aura.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>One reward chest of the stage map.</summary>
public sealed class StageChest : Component
{
    public required Image face;
    public required Sprite defaultChest;
    public required Sprite unlocked;
    public required Sprite claimed;
    public required SceneObject aura;
    public required SMMapRewardPreview preview;

    public void Show(TicketReward state)
    {
        // canClaim is tested first: while it is false, the default chest shows even if hadClaim is
        // set.
        face.Sprite = !state.canClaim ? defaultChest : state.hadClaim ? claimed : unlocked;
        aura.Active = state is { canClaim: true, hadClaim: false };
    }
}
