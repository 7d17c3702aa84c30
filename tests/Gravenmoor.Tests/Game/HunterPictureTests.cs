using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Hub;
using Gravenmoor.Game.Survival;
using Gravenmoor.Tests.Game.Combat;

namespace Gravenmoor.Tests.Game;

public sealed class HunterPictureTests
{
    /// <summary>
    /// A crowd, a wall or a building may hide him wholly; the renderer draws his silhouette over it from what the list
    /// says. In the camp he carries his lantern, in a fight a shotgun.
    /// </summary>
    [Theory]
    [InlineData("stage")]
    [InlineData("survival")]
    [InlineData("camp")]
    public void The_hunter_and_what_he_holds_alone_show_through_what_hides_them(string place)
    {
        using var play = place switch
        {
            "stage" => StageRun.Start(weapon: Weapon.Shotgun),
            "survival" => Playtest.Survival(weapon: Weapon.Shotgun),
            _ => Playtest.Game(1, save => save.PastTutorials()),
        };
        var hunter = place switch
        {
            "stage" => Stage.Hunter.Owner,
            "survival" => PlayerSurvivalMode.instance.Owner,
            _ => Player.instance.Owner,
        };
        play.Wait(2);
        var list = new DrawList();
        play.World.Picture.Compose(list);

        var his = play.World.Scenes.All<Figure>()
            .Where(figure => figure.Owner.IsWithin(hunter) && figure.Owner.IsLive)
            .SelectMany(figure => new[] { figure.Model.Mesh, figure.Model.JointedMesh })
            .ToHashSet();
        var showing = list.Batches.Where(batch => batch.ShowsThrough).Select(batch => batch.Mesh).ToList();

        Assert.True(showing.Count >= 2, "his figure and what he holds show through");
        Assert.Equal(his.Intersect(list.Batches.Select(batch => batch.Mesh)).ToHashSet(), showing.ToHashSet());
    }
}
