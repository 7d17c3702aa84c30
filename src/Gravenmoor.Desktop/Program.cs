using System.CommandLine;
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
    // Reading the loading screen takes about as long as opening the store and the window, so they overlap.
    new Thread(ReadAhead) { IsBackground = true }.Start();
    try
    {
        using var world = GameStart.InFolder(folder, seed, TimeProvider.System);
        using var window = GameWindow.Open();
        WindowIcon.Show(world.Content);
        new GameLoop(world, TimeProvider.System).Run();
        return 0;
    }
    catch (StartException failure)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
}

static void ReadAhead()
{
    try
    {
        GameContent.Library.Load<SceneList>(SceneList.Location).Scenes[SceneIndex.Loading].Template.Prepare();
    }
    catch (ContentException)
    {
        // The game meets the same fault when it loads the scene, and reports it.
    }
}
