using System.CommandLine;
using Zorvid.Workbench;

var workbench = new RootCommand("Tools for Zorvid's developers.")
{
    RunCommand.Create(),
    ShotsCommand.Create(),
    PaceCommand.Create(),
    CrashCommand.Create(),
    CrashVictim.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    RehearseCommand.Create(),
};
return workbench.Parse(args).Invoke();
