/*
 * Checks the tool that compares names in the code with the content files. Paths takes source text
 * and a set of file names and reports quoted resource paths that lead nowhere; Cards compares the
 * card effects with the card table in both directions. The inputs are small texts written here, so
 * nothing is read from disk.
 */
using static Gravenmoor.Tools.Commands.CodeCheck;

namespace Gravenmoor.Tests.Tools;

public sealed class CodeCheckTests
{
    private static readonly HashSet<string> Files =
        ["Sounds/Interface/Click.yaml", "Sprites/Boss_Icon/1.svg", "Prefabs/Bullets/Arrow_1.yaml"];

    /// <summary>
    /// A path may leave out its extension, end at a folder, or stop partway through a file name
    /// where an id follows. Comments and text that is no path are passed over.
    /// </summary>
    [Theory]
    [InlineData("Play(\"Sounds/Interface/Click\");", true)]
    [InlineData("const string Icons = \"Sprites/Boss_Icon/\";", true)]
    [InlineData("Load(\"Sprites/Boss_Icon/1.svg\")", true)]
    [InlineData("Spawn($\"Prefabs/Bullets/Arrow_{id}\")", true)]
    [InlineData("const string Arrow = \"Prefabs/Bullets/Arrow_\";", true)]
    [InlineData("Spawn(\"Prefabs/Bullets/Arr\" + id)", true)]
    [InlineData("Log(\"Sounds are off\")", true)]
    [InlineData("// Plays \"Sounds/Interface/Clik\" on each tap.", true)]
    [InlineData("Play(\"Sounds/Interface/Clik\");", false)]
    [InlineData("Spawn($\"Prefabs/Bulets/Arrow_{id}\")", false)]
    [InlineData("const string Icons = \"Sprites/BossIcon/\";", false)]
    public void A_resource_path_in_the_code_must_lead_to_a_file(string line, bool resolves)
    {
        var faults = Paths([new Code("src/Thing.cs", $"class Thing\n{{\n    {line}\n}}")], Files).ToList();

        if (resolves)
        {
            Assert.Empty(faults);
        }
        else
        {
            Assert.StartsWith("src/Thing.cs:3: no content file is at", Assert.Single(faults));
        }
    }

    [Fact]
    public void A_card_effect_and_a_table_row_must_name_each_other()
    {
        // The comment names Lightning, yet the table's row must still be reported: only a case
        // label counts as reading a card.
        var effects = new Code("src/CardEffects.cs", """
            // Knife and Lightning are skills.
            switch (name)
            {
                case "Knife":
                    break;
                case "Lightnig":
                    break;
            }
            """);
        var table = new Code("content/Tables/Cards.yaml", """
            cards:
              - name: Knife
                title: Haunted Knives
              - name: Lightning
                title: Storm Call
            """);

        Assert.Equal(
            [
                "src/CardEffects.cs:6: no row of the card table is called \"Lightnig\"",
                "content/Tables/Cards.yaml:4: no card effect reads \"Lightning\"",
            ],
            Cards(effects, table));
    }
}
