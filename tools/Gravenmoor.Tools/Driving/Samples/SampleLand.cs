namespace Gravenmoor.Tools.Driving;

/// <summary>
/// A land of any theme with the hunter and the lamp in it, for judging and measuring themes on their own.
/// </summary>
public static class SampleLand
{
    public static Vector3 OnTrail => new(1, 0, 34);

    public static Vector3 InArena => new(0, 0, 388);

    /// <summary>A stage of full length, with bends, a fork, a side room and an arena.</summary>
    public static string Stage(string theme) => $$"""
        WalledLand:
          plan:
            theme: {{theme}}
            trails:
              - points: [[0, 0, 12], [-2, 24, 11], [3, 46, 11], [-4, 70, 13], [-12, 100, 10], [0, 130, 14],
                         [8, 200, 12], [-10, 260, 11], [6, 320, 14], [0, 360, 10], [0, 380, 10]]
              - points: [[-4, 70, 9], [14, 100, 8], [0, 130, 9]]
              - { points: [[6, 180, 6], [24, 180, 6]], path: 2 }
            rooms:
              - { at: [26, 180], size: [12, 12] }
              - { at: [0, 388], radius: 14, paved: 0.55 }
            landmarks:
              - { prop: Sigil, at: [0, 388] }
              - { prop: Brazier, at: [-7, 395] }
              - { prop: Brazier, at: [7, 395] }
        """;

    public static string Field(string theme) => $"EndlessLand: {{ theme: {theme} }}";

    /// <summary>Stands the hunter at a point and turns the play camera on it.</summary>
    public static void Visit(Playtest play, Vector3 point)
    {
        play.Spawn("Prefabs/Hunter", point);
        play.SpawnText("LampLight: { halo: 1 }").Position = point + new Vector3(-1, 2.5f, 1);
        play.World.Picture.Cameras.Fixed = Viewpoint.Orbit(point + Vector3.UnitY);
        play.Wait(0.5f);
    }
}
