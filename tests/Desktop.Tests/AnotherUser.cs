using System.Diagnostics;

namespace Lanternfall.Desktop.Tests;

/// <summary>
/// The game run as nobody, a player who may write only where it is let: root, as which the tests may run, writes anywhere.
/// </summary>
public static class AnotherUser
{
    private const string Name = "nobody";

    private static readonly Lazy<string> Group = new(() => LoopWindow.Output("id", $"-g {Name}", mayFail: true).Trim());

    /// <summary>Why no test can run the game so here, or null where it can.</summary>
    public static string? WhyNot
    {
        get
        {
            if (!OperatingSystem.IsLinux()) return "Only Linux is set up to run the game as another user.";
            if (!Environment.IsPrivilegedProcess) return $"Only root can give a folder to {Name} and run the game as {Name}.";
            if (!File.Exists("/usr/bin/setpriv")) return "setpriv, which runs the game as another user, is not installed.";
            return Group.Value is { Length: > 0 } ? null : $"There is no user {Name}.";
        }
    }

    /// <summary>Gives the folder and everything in it to the player.</summary>
    public static void Give(string path) => LoopWindow.Output("chown", $"-R {Name}:{Group.Value} {path}");

    /// <summary>Gives the folder itself back to root, who lets everyone look in, and leaves its files to the player.</summary>
    public static void TakeBack(string path)
    {
        LoopWindow.Output("chown", $"root:root {path}");
        LoopWindow.Output("chmod", $"go+rx {path}");
    }

    /// <summary>Lets no one make or remove a file in the folder, or only root, who may do anything.</summary>
    public static void MakeReadOnly(string path) => LoopWindow.Output("chmod", $"a-w {path}");

    /// <summary>Has the game started as the player.</summary>
    public static void Runs(ProcessStartInfo start)
    {
        string[] player = [$"--reuid={Name}", $"--regid={Group.Value}", "--clear-groups", "--", start.FileName];
        foreach (var argument in player.Reverse()) start.ArgumentList.Insert(0, argument);
        start.FileName = "/usr/bin/setpriv";
    }
}

/// <summary>A test that runs the game as <see cref="AnotherUser"/>, skipped where it cannot.</summary>
public sealed class FactAsAnotherUserAttribute : FactAttribute
{
    public FactAsAnotherUserAttribute() => Skip = AnotherUser.WhyNot;
}
