namespace Gravenmoor.Game.Survival;

public sealed partial class UpgradeSystem
{
    /// <summary>A card of the table and how far this run has raised it.</summary>
    public sealed class UpgradeCard(UpgradeData data, int id)
    {
        public int id { get; } = id;

        public string name => data.name;

        public string title => data.title;

        public int maxLevel => data.maxLevel;

        public Sprite? icon => data.icon;

        public bool isActive => data.active;

        /// <summary>The level that taking the card gives: 1 until it is first taken.</summary>
        public int level { get; private set; } = 1;

        /// <summary>Taken at least once, and not finished.</summary>
        public bool IsInProgress => level > 1 && !IsMaxLevel();

        public bool IsMaxLevel() => level >= maxLevel;

        public string DescriptionAt(int offeredLevel) => data.DescriptionAt(offeredLevel);

        /// <summary>Applies the present level's row, then raises the level unless the card is finished.</summary>
        public void Upgrade()
        {
            CardEffects.Apply(this, data.RowAt(level));
            if (!IsMaxLevel())
            {
                AnalyticsManager.Instance.LogEventWithOneParam($"Upgrade_{name}");
                level++;
                World.Current.Log.Debug("{Name:l} upgraded to level {Level}", name, level);
            }
        }
    }
}
