/*
 * Chooses which of the index's two shelves a search visits.
 */
namespace Gravenmoor.Engine.Physics;

[Flags]
internal enum ShapeKinds
{
    Solids = 1,
    Triggers = 2,
    Both = Solids | Triggers,
}
