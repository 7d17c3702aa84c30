namespace Gravenmoor.Game.Hub;

/// <summary>The stages of the campaign; a stage's place in the list is the index of its gate.</summary>
[ContentAt(Location)]
public sealed class StageTable : Asset
{
    public const string Location = "Tables/Stages";

    public required IReadOnlyList<Stage> Stages { get; init; }

    public sealed class Stage
    {
        public required string Name { get; init; }

        public required string Boss { get; init; }

        public required Sprite View { get; init; }

        public required Reward Bounty { get; init; }

        /// <summary>What an exploration run may be expected to bring. It is shown, never paid.</summary>
        public required Reward Haul { get; init; }
    }
}
