/*
 * Offers each concrete Command class in the assembly under one root, and exits with 1 on an
 * exception or when a script failed behind a command that returned 0.
 */
using System.CommandLine;
using Glasswing.Workbench;

var root = new RootCommand("Tools for working on Glasswing. See docs/workbench.md.");
foreach (Command command in Discover.OneOfEach<Command>())
    root.Add(command);

bool scriptFailed = false;
Log.ScriptFailed += _ => scriptFailed = true;
try
{
    int status = root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    return status == 0 && scriptFailed ? 1 : status;
}
catch (Exception error)
{
    Console.Error.WriteLine(error is AssetException or HostException ? error.Message : error.ToString());
    return 1;
}
