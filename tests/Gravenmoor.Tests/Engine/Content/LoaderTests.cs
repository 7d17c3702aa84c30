/*
 * Tests how templates written in YAML become objects, and how their faults are reported. Most
 * tests lay small prefabs over the probe library, then either spawn them and look at the Probe
 * components or run ContentCheck and read its messages. Card is the base that several of them
 * build on, so a fault in it would upset the tests that count faults.
 */
namespace Gravenmoor.Tests.Engine.Content;

public sealed class LoaderTests
{
    private static readonly (string, string) Card = ("Prefabs/Card", """
        params: { count: 1 }
        Probe: { count: $count, tint: red/0.5, targets: Face, diary: [new] }
        children:
          Frame: { children: { Face: { at: [1, 2] }, Spare: {} } }
        """);

    [Fact]
    public void A_template_merges_its_base_and_each_copy_refers_to_its_own_objects()
    {
        using var play = Playtest.Empty(content: Probe.Library(Card, ("Prefabs/Hand", """
            Probe: { targets: Cards/*, friend: Card1, onPoke: FussyProbe.Add(5) }
            children:
              Cards:
                children:
                  Card: { repeat: [{ worth: 7 }, { worth: 8 }], base: Prefabs/Card, with: { count: $worth } }
              Joker:
                base: Prefabs/Card
                FussyProbe: { word: ha }
                edit: { Face: { active: false } }
                without: Spare
            """)));
        // The first copy is there to be mixed up with: references of the second must lead to its
        // own cards, though the first has cards of the same names.
        play.Spawn("Prefabs/Hand");
        var hand = play.Spawn("Prefabs/Hand").Get<Probe>();
        play.Step();

        Assert.Equal([7, 8], hand.Targets.Select(card => card.Get<Probe>().Count));
        Assert.Same(hand.Targets[1], hand.Friend?.Owner);
        var joker = Assert.Single(hand.Owner.AllBelow<FussyProbe>());
        // Card's Probe settings have come through on the Joker's FussyProbe. Its count is the
        // default 1 plus the 5 from the onPoke call, and red/0.5 is red at half alpha.
        Assert.Equal((6, new Color(1, 0, 0, 0.5f)), (joker.Count, joker.Tint));
        Assert.Equal(["new", "Joker create", "Joker on", "Joker first", "Joker frame"], joker.Diary);
        // A target is found even though the edit has switched it off.
        Assert.False(Assert.Single(joker.Targets).Active);
        Assert.Null(joker.Owner.FindNamed("Spare"));
    }

    [Theory]
    [InlineData("Prob: {}", "no component 'Prob'")]
    [InlineData("Process: {}", "no component 'Process'")]
    [InlineData("Probe: { cuont: 1 }", "no field 'cuont'")]
    [InlineData("Probe: { count: 1.5 }", "not a whole number")]
    [InlineData("Probe: { tint: puce }", "no colour 'puce'")]
    [InlineData("Probe: { friend: Nobody }", "no 'Nobody'")]
    [InlineData("Probe: { makes: ../../secret }", "no file")]
    [InlineData("Probe: { onPoke: Probe.Vanish }", "no method 'Vanish'")]
    [InlineData("FussyProbe: {}", "needs 'word'")]
    [InlineData("name: $who", "no parameter '$who'")]
    [InlineData("children: { A: { base: Prefabs/Card, with: { cost: 1 } } }", "no parameter 'cost'")]
    [InlineData("children: { A: { base: Prefabs/Bad } }", "contains itself")]
    [InlineData("tag: Again", "written twice")]
    [InlineData("at: [1, 2}", "")]
    public void A_fault_is_reported_with_its_file_and_line(string line, string fault)
    {
        using var play = Playtest.Empty(content: Probe.Library(Card, ("Prefabs/Bad", $"tag: Fine\n{line}")));

        var reported = Assert.Single(ContentCheck.Run(play.World.Content));

        Assert.StartsWith("test/Prefabs/Bad.yaml:2: ", reported);
        Assert.Contains(fault, reported);
    }

    [Fact]
    public void All_faults_are_reported_together()
    {
        using var play = Playtest.Empty(content: Probe.Library(
            ("Prefabs/One", "Nope: {}\nProbe: { count: x, tint: y }"), ("Prefabs/Two", "at: here")));

        // One unknown component, two bad values in a known one and one bad position, across two
        // files: neither the first fault nor the first file ends the check.
        Assert.Equal(4, ContentCheck.Run(play.World.Content).Count);
    }

    [Fact]
    public void A_bundle_builds_on_the_shipped_content_and_a_cut_one_is_refused()
    {
        using var play = Playtest.Empty(content: Probe.Library(Card));
        var bytes = Bundle.Pack(new MemorySource("maps", new() { ["Prefabs/Map.yaml"] = "base: Prefabs/Card" }));

        var map = play.World.Content.With(Bundle.Unpack("map", bytes)).Template("Prefabs/Map").Spawn();

        // The count of 1 is Card's default, so the base was found in the content beneath the
        // bundle.
        Assert.Equal(1, map.Get<Probe>().Count);
        Assert.Throws<ContentException>(() => Bundle.Unpack("map", bytes[..^10]));
    }
}
