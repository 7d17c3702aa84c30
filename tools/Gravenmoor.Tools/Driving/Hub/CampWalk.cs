using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tools.Driving;

/// <summary>Gets about the camp with the stick.</summary>
public static class CampWalk
{
    private const float Arrived = 0.3f;
    private const float Clearance = 0.65f;

    extension(Playtest play)
    {
        /// <summary>Walks round what is in the way and lets go; it ends early if something takes the stick.</summary>
        /// <returns>Whether the hunter got there.</returns>
        public bool WalkInCamp(Vector3 goal, float within = 20)
        {
            var hunter = Player.instance;
            var corners = new List<Vector3>();
            play.World.Navigation.Survey(Clearance).FindPath(hunter.Owner.Position, goal.Flat(), corners);
            var deadline = play.World.Clock.RealTime + within;
            foreach (var corner in corners)
            {
                while ((corner - hunter.Owner.Position).OnMap() is var way && way.Length() > Arrived
                    && hunter.canMove && play.World.Clock.RealTime < deadline && play.Push(Vector2.Normalize(way)))
                {
                    play.Step();
                }
            }

            play.Push(Vector2.Zero);
            play.Step(2);
            return hunter.Owner.DistanceTo(goal.Flat()) < Arrived * 3;
        }

        public bool WalkInCamp(Component zone) => play.WalkInCamp(zone.Owner.Position);
    }

    private static float DistanceTo(this SceneObject subject, Vector3 point) => (subject.Position - point).Length();
}
