/*
 * Holds one constant scene as YAML text: ground, trees, graves, the hunter, a group of goblins and
 * three lights, each at coordinates written into the text. Nothing in it is computed or random on
 * the C# side, so changing a number here changes the picture for whatever spawns it.
 */
namespace Gravenmoor.Tools.Driving;

/// <summary>
/// A lamplit patch of graveyard that stays the same whatever becomes of the maps, for judging and timing light.
/// </summary>
internal static class SampleGround
{
    /// <summary>
    /// Not an interpolated string, so $item reaches the template reader as written. The indentation
    /// of the closing quotes is cut from each line; only the deeper spaces count as YAML nesting.
    /// </summary>
    public const string Text = """
        children:
          Ground:
            model:
              parts:
                - box 70 1 90 moss at 0 -.5 8
                - rod .6 .07 sides 6 taper .85 stone mottle .1 vary .5 at -1.3 0 -18 row 3 1.3 0 .6 row 26 0 0 1.9
          Tree:
            repeat: [[-9, 0, -9], [-10, 0, 3], [-9, 0, 13], [-12, 0, 22], [9, 0, -3], [10, 0, 10], [11, 0, 21]]
            at: $item
            model:
              parts:
                - rod .4 1.5 bark
                - turned 2.2 1.2, .9 3, 1.7 3, .6 4.6, 1.1 4.6, 0 6.6 sides 7 rough .15 pine>leaf
          Graves:
            repeat: [[-5, 0, -12], [5, 0, -6]]
            at: $item
            model: { parts: [box 1.1 1.6 .4 stand bevel .14 slate>pale vary .2 row 6 0 0 5.5] }
          Hunter: { base: Prefabs/Hunter }
          Goblin:
            repeat: [[-3, 0, 7], [2, 0, 6], [3, 0, 12], [-1, 0, 15], [1, 0, 21], [-2, 0, -9]]
            at: $item
            turn: 180
            model: Models/Enemies/Goblin
          Lamp: { at: [-1, 2.5, 2], LampLight: { halo: 1.3 } }
          Fire: { at: [3.5, 1, -11], PointLight: { color: flame, radius: 5, flicker: 0.2, halo: 1.4 } }
          Wisp: { at: [-4, 2, 19], PointLight: { color: violet, radius: 6, halo: 1.4 } }
        """;
}
