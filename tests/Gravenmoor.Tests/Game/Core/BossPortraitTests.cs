using Gravenmoor.Game;
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tests.Game.Core;

public sealed class BossPortraitTests
{
    private static readonly string[] Kings = ["GoblinArcherKing", "SlimeKing", "ZombieBladeKing"];

    /// <summary>A boss renamed in the campaign or a king without a portrait would fall back to the skull unseen.</summary>
    [Fact]
    public void Every_boss_of_the_campaign_and_every_king_of_the_fields_has_a_portrait_and_a_name()
    {
        var content = GameContent.Library;
        var stageBosses = content.Load<StageTable>(StageTable.Location).Stages.Select(stage => stage.Boss);
        var kings = Kings.Select(king => BossPortraits.KingNamed(content.Template($"Prefabs/Survival/Bosses/{king}")))
            .ToList();

        Assert.Equal(["Goblin Archer King", "Slime King", "Zombie Blade King"], kings);
        Assert.All(stageBosses.Concat(kings), boss => Assert.True(content.Has(BossPortraits.PathOf(boss)), boss));
    }
}
