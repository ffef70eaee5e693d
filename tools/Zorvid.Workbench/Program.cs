using System.CommandLine;
using Zorvid.Workbench;

var workbench = new RootCommand("Tools for Zorvid's developers.")
{
    ShotsCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    RehearseCommand.Create(),
};
return workbench.Parse(args).Invoke();
