/*
 * Starts the camp, a fight or a survival run, lets it play for a second, then expects the ad icon
 * in a label below each button whose own image is the blue one.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Tests.Game.Combat;

namespace Gravenmoor.Tests.Game;

public sealed class KitTests
{
    /// <summary>Blue is the ad's colour alone: every button painted blue bears the ad's mark, wherever it is.</summary>
    [Theory]
    [InlineData("camp")]
    [InlineData("stage")]
    [InlineData("survival")]
    public void Only_an_ad_is_blue(string place)
    {
        using var play = place switch
        {
            "stage" => StageRun.Start(weapon: Weapon.Shotgun),
            "survival" => Playtest.Survival(),
            _ => Playtest.Game(1, save => save.WithBuiltCamp(stages: 4)),
        };
        play.Wait(1);

        var blue = play.World.Scenes.All<Button>()
            .Where(button => button.Owner.Find<Image>()?.Sprite?.Path.EndsWith("/ButtonBlue", StringComparison.Ordinal) == true)
            .ToList();
        // Assert.All passes on an empty list, so a place with no blue button would otherwise prove
        // nothing.
        Assert.NotEmpty(blue);
        Assert.All(blue, button => Assert.Contains(
            button.Owner.AllBelow<Label>().SelectMany(label => label.Icons),
            icon => icon.Path.EndsWith("/Controls/Ad", StringComparison.Ordinal)));
    }
}
