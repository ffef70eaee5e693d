/*
 * Hands the command line to the subcommand that it names and returns that command's result as the
 * exit code.
 */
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
    MeetingsCommand.Create(),
    FlowCommand.Create(),
};
try
{
    // The library's own handler would catch StartUpException first, so it is off.
    return workbench.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartUpException failure)
{
    Console.Error.WriteLine($"This command draws pictures, but {failure.Message}");
    return 1;
}
