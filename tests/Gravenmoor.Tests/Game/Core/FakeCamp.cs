/*
 * Takes the slots that the core looks in for the camp screen and the stat popup, so its calls land
 * here and can be read back. The constructor needs a started Playtest, as it makes the rows in
 * that world before it registers itself. Leave undoes this in the middle of a test.
 */
namespace Gravenmoor.Tests.Game.Core;

/// <summary>Plays the camp's screens, and notes what the core tells them.</summary>
internal sealed class FakeCamp : ICampScreen, IStatPopup
{
    private readonly World world;

    public FakeCamp(Playtest play)
    {
        world = play.World;
        Rows = [.. Enumerable.Range(0, 3).Select(_ => new FakeRow(world.Scenes.Create("Row")))];
        world.Slots.Set<ICampScreen>(this);
        world.Slots.Set<IStatPopup>(this);
    }

    public IReadOnlyList<IStatRow> Rows { get; }

    /// <summary>
    /// Keeps only the latest value for each currency, so a test can sample a running count between
    /// waits.
    /// </summary>
    public Dictionary<int, float> Counters { get; } = [];

    /// <summary>Toasts and panels.</summary>
    public List<string> Shown { get; } = [];

    public FakeRow Row(int index) => (FakeRow)Rows[index];

    /// <summary>
    /// Empties the slots before the rows are destroyed, so a lookup no longer finds a screen whose
    /// rows are gone.
    /// </summary>
    public void Leave()
    {
        world.Slots.Set<ICampScreen>(null);
        world.Slots.Set<IStatPopup>(null);
        Rows.ToList().ForEach(row => row.Owner.Destroy());
    }

    public void UpdateCurrencyUIText(int currencyID, float value) => Counters[currencyID] = value;

    public void ShowPopup(string text, float seconds) => Shown.Add(text);

    public void ShowUIElement(string elementName) => Shown.Add(elementName);

    public void ShowClaimSilver(bool ready) { }

    public void IniCurrencies() { }

    public void ShowSpins(string counter, bool anyLeft) { }

    internal sealed class FakeRow(SceneObject owner) : IStatRow
    {
        public SceneObject Owner => owner;

        public string Price { get; private set; } = "";

        /// <summary>
        /// ShowValues and ShowMaxed both write here, so the text tells which came last.
        /// </summary>
        public string Values { get; private set; } = "";

        public void ShowPrice(string label) => Price = label;

        public void ShowValues(string current, string next) => Values = $"{current} {next}";

        public void ShowMaxed(string current, Color color) => Values = $"{current} maxed";

        public void ShowOutline(bool shown) { }

        public void TintFrame(Color color) { }

        public void ShowAffordable(bool affordable) { }
    }
}
