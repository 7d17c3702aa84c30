/*
 * Gathers the development tools as subcommands of one root command, runs the one named in the
 * arguments and returns its exit code.
 */
using System.CommandLine;
using Gravenmoor.Tools.Commands;

RootCommand root = new("Gravenmoor's development tools")
{
    CheckCommand.Create(),
    PackCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    PlaythroughCommand.Create(),
    MonkeyCommand.Create(),
    ViewCommand.Create(),
    TrialCommand.Create(),
    SoundsCommand.Create(),
};
return root.Parse(args).Invoke();
