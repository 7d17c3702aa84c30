using System.CommandLine;
using System.Threading.Tasks;
using Gravenmoor.Desktop.Hosting;
using Gravenmoor.Game;
using Gravenmoor.Game.Core;

var data = new Option<string?>("--data") { Description = "The folder for the save, the settings and the log" };
var seed = new Option<int?>("--seed") { Description = "The same seed and the same input give the same run" };
var pack = new Command("pack", "The build's last step: packs the bundles beside the game") { Hidden = true };
pack.SetAction(_ => ContentPack.Write(new DataFolder(ContentPack.BesideTheGame)));

var command = new RootCommand("Gravenmoor") { data, seed, pack };
command.SetAction(given =>
    Play(given.GetValue(data) ?? GameStart.UsualFolder, given.GetValue(seed) ?? Random.Shared.Next()));
return command.Parse(args).Invoke();

static int Play(string folder, int seed)
{
    // The first drawing and the first scene each take about as long as opening the window, so the three overlap.
    var drawing = Task.Run(() => WindowIcon.Draw(GameContent.Library));
    try
    {
        using var world = GameStart.InFolder(folder, seed, TimeProvider.System);
        _ = Task.Run(ReadAhead);
        using var window = GameWindow.Open();
        using var icon = drawing.Result;
        WindowIcon.Show(icon);
        new GameLoop(world, TimeProvider.System).Run();
        return 0;
    }
    catch (StartException failure)
    {
        Console.Error.WriteLine(failure.Message);
        GameStart.Record(folder, failure);
        if (GameWindow.HasDisplay)
        {
            ShowRefusal(failure.Message);
        }

        return 1;
    }
}

// A player who started the game from an icon sees no terminal.
static void ShowRefusal(string message)
{
    using var world = Refusal.Open(message, TimeProvider.System);
    using var window = GameWindow.OpenSmall(height: 720);
    var refusal = world.Scenes.All<Refusal>().Single();
    new GameLoop(world, TimeProvider.System, () => refusal.IsClosed).Run();
}

// A fault here can go unseen: the game meets it again when it loads the scene, and reports it then.
static void ReadAhead() =>
    GameContent.Library.Load<SceneList>(SceneList.Location).Scenes[SceneIndex.Loading].Template.Prepare();
