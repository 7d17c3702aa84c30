using System.CommandLine;
using Gravenmoor.Desktop.Hosting;
using Gravenmoor.Game;

var data = new Option<string?>("--data") { Description = "The folder for the save, the settings and the log" };
var seed = new Option<int?>("--seed") { Description = "The same seed and the same input give the same run" };
var command = new RootCommand("Gravenmoor") { data, seed };
command.SetAction(given =>
{
    using var window = GameWindow.Open();
    using var world = new World(GameContent.Library, given.GetValue(seed) ?? Random.Shared.Next(), TimeProvider.System, Serilog.Core.Logger.None);
    WindowIcon.Show(world.Content);
    new GameLoop(world, TimeProvider.System).Run();
});
return command.Parse(args).Invoke();
