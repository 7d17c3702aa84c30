using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Survival;
using Gravenmoor.Tests.Game.Combat;

namespace Gravenmoor.Tests.Game;

public sealed class HunterPictureTests
{
    public static TheoryData<bool> Modes => [false, true];

    /// <summary>A crowd may hide him wholly; the renderer draws his silhouette over it from what the list says.</summary>
    [Theory]
    [MemberData(nameof(Modes))]
    public void The_hunter_and_his_weapon_alone_show_through_what_hides_them(bool survival)
    {
        using var play = survival ? Playtest.Survival(weapon: Weapon.Shotgun) : StageRun.Start(weapon: Weapon.Shotgun);
        var hunter = survival ? PlayerSurvivalMode.instance.Owner : Stage.Hunter.Owner;
        play.Wait(2);
        var list = new DrawList();
        play.World.Picture.Compose(list);

        var his = play.World.Scenes.All<Figure>()
            .Where(figure => figure.Owner.IsWithin(hunter) && figure.Owner.IsLive)
            .SelectMany(figure => new[] { figure.Model.Mesh, figure.Model.JointedMesh })
            .ToHashSet();
        var showing = list.Batches.Where(batch => batch.ShowsThrough).Select(batch => batch.Mesh).ToList();

        Assert.True(showing.Count >= 2, "his figure and the shotgun show through");
        Assert.Equal(his.Intersect(list.Batches.Select(batch => batch.Mesh)).ToHashSet(), showing.ToHashSet());
    }
}
