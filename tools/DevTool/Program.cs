/*
 * Gathers the commands that the discovered IDevCommand classes create, sorted by name, and returns
 * the chosen one's exit code.
 */
using System.CommandLine;
using Lanternfall.DevTool;

var root = new RootCommand("Lanternfall's development tool");
foreach (var command in Discovery.All<IDevCommand>().Select(source => source.Create()).OrderBy(command => command.Name))
    root.Subcommands.Add(command);
return root.Parse(args).Invoke();
