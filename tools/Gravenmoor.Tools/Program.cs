using System.CommandLine;
using Gravenmoor.Tools.Commands;

RootCommand root = new("Gravenmoor's development tools")
{
    CheckCommand.Create(),
};
return root.Parse(args).Invoke();
