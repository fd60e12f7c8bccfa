/*
 * Picks the content folder, runs ContentCheck on it, prints one fault to a line and returns 0 only
 * if there are none.
 */
using System.CommandLine;

namespace Lanternfall.DevTool.Check;

public sealed class CheckCommand : IDevCommand
{
    public Command Create()
    {
        var content = new Option<DirectoryInfo>("--content") { Description = "A folder other than the shipped content" };
        var command = new Command("check", "Checks the tables and every asset that they name") { content.AcceptExistingOnly() };
        command.SetAction(parsed =>
        {
            var folder = parsed.GetValue(content) is { } given ? new ContentFolder(given.FullName) : ContentFolder.Shipped;
            var output = parsed.InvocationConfiguration.Output;
            // The option only accepts a folder that exists, which need not hold content. The label
            // file tells the two apart, so a wrong path ends with one message before a world is
            // built on it.
            if (!folder.Exists(Assets.LabelFile))
            {
                output.WriteLine($"{folder.Root} is not a content folder: it has no {Assets.LabelFile}.");
                return 1;
            }

            var faults = ContentCheck.Run(new() { Content = folder });
            foreach (var fault in faults) output.WriteLine(fault);
            output.WriteLine(faults.Count == 0 ? "The content is sound." : $"Faults: {faults.Count}");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
