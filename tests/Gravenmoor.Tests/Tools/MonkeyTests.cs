/*
 * Checks that the monkey, which plays at random, reports a broken game and repeats itself when
 * given the same dice. One test spoils the camp and expects an outing to fail; the other compares
 * the moves of two outings.
 */
using Gravenmoor.Game.Hub;
using Gravenmoor.Tools.Monkey;

namespace Gravenmoor.Tests.Tools;

/// <summary>A clean run of the monkey means something only while it can tell a broken game.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData("as currency")]
    [InlineData("outside the map")]
    [InlineData("The hunter is held")]
    [InlineData("The hunter stays")]
    public void It_notices(string fault)
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(stages: 1));
        play.Wait(3);
        // The fault's text both picks the sabotage and must appear in the failure message; the
        // last arm serves "The hunter stays".
        Action sabotage = fault switch
        {
            "as currency" => () => MainData.Instance.currencies[Tag.Runes].amount = float.NaN,
            "outside the map" => () => Player.instance.Owner.Position = new Vector3(70, 0, 0),
            "The hunter is held" => () => Player.instance.canMove = false,
            _ => () => Player.instance.speed = 0,
        };
        sabotage();
        // Leaves the outing no button to tap.
        play.Tappable().ForEach(control => control.Usable = false);

        var failure = Assert.Throws<PlaytestException>(() => new Outing(new Dice(1), new Tally()).Play(play, 0));

        Assert.Contains(fault, failure.Message);
    }

    [Fact]
    public void The_same_dice_give_the_same_outing()
    {
        Assert.Equal(LastMoves(), LastMoves());

        static List<string> LastMoves()
        {
            // Made anew on each call, since dice already used would give other rolls. The outset
            // and the outing draw from the same ones.
            var dice = new Dice(7);
            var outing = new Outing(dice, new Tally());
            outing.Play(Outset.All.Single(outset => outset.Name == "stage 2").Start(dice), seconds: 60);
            return [.. outing.Moves];
        }
    }
}
