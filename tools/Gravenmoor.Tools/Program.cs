using System.CommandLine;
using Gravenmoor.Tools.Commands;

RootCommand root = new("Gravenmoor's development tools")
{
    CheckCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    ViewCommand.Create(),
    SoundsCommand.Create(),
};
return root.Parse(args).Invoke();
