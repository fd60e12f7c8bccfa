/*
 * Turns the command line into one call of SoundLibrary.Write: the prefix picks the sounds, and the
 * count that comes back decides both the message and the exit code.
 */
using System.CommandLine;

namespace Lanternfall.DevTool.Sound;

public sealed class SoundsCommand : IDevCommand
{
    public Command Create()
    {
        var prefix = new Argument<string>("prefix")
        {
            Description = "Only the sounds whose keys start with this, such as music/ or ui/click",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("sounds", "Generate the music and effects, overwriting content/audio") { prefix };
        command.SetAction(result =>
        {
            var written = SoundLibrary.Write(ContentFolder.Shipped.PathOf("audio"), result.GetRequiredValue(prefix));
            Console.WriteLine(written > 0 ? $"Sounds written: {written}" : "No sound has such a key.");
            // A prefix that matches no key ends with 1, so a script can tell it from a run that
            // wrote something.
            return written > 0 ? 0 : 1;
        });
        return command;
    }
}
