using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

public static class PlayerShapes
{
    extension(Shape shape)
    {
        /// <summary>It is the hunter's own body.</summary>
        public bool IsPlayer => shape.Owner == Player.instance.Owner;
    }

    extension(PhysicsSpace physics)
    {
        /// <summary>Whether a sphere touches the hunter. The list is the caller's scratch space.</summary>
        public bool ReachesPlayer(Vector3 center, float radius, LayerSet layers, List<Shape> found)
        {
            physics.FindInSphere(center, radius, layers, found);
            return found.Exists(static shape => shape.IsPlayer);
        }
    }
}
