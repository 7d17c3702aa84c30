/*
 * Starts a chop when the hunter stands free, the last swing's time is up and a Tree is within
 * reach. It only turns him and triggers the animation; Axe deals the blow.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>Has the hunter swing his axe for as long as he stands beside a tree.</summary>
public sealed class Woodcutter : Component
{
    public required Player hunter;
    public required LayerSet trees;
    public float reach = 1.4f;
    public float swingSeconds = 0.6f;

    private double nextSwing;

    protected override void OnFrame()
    {
        if (hunter.isMove || !hunter.canMove || World.Clock.Time < nextSwing)
        {
            return;
        }

        hunter.Detect(Owner.Position + Vector3.UnitY, reach, trees);
        foreach (var shape in hunter.interactObject)
        {
            if (shape.Owner.Find<Tree>() is not null)
            {
                Owner.Face(shape.Owner.Position);
                hunter.anim.Trigger("chop");
                // Set only when he swings, so without a tree the search is repeated each frame.
                nextSwing = World.Clock.Time + swingSeconds;
                return;
            }
        }
    }
}
