/*
 * Parses the command line, passes the data folder's full path to the launcher, and returns what
 * the invocation yields as the exit code.
 */
using System.CommandLine;
using Lanternfall.Desktop;

var data = new Option<DirectoryInfo>("--data")
{
    HelpName = "DIR",
    Description = "The folder for saves, settings and the log",
    DefaultValueFactory = _ => new(Launcher.DefaultDataFolder),
};
var command = new RootCommand("Lanternfall (提灯夜行)") { data };
command.SetAction(given => Launcher.Run(given.GetRequiredValue(data).FullName, new SystemMessageBox()));
return command.Parse(args).Invoke();
