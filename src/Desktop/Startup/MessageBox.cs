using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lanternfall.Desktop;

/// <summary>Tells the player something that cannot wait for a panel of the game, or that comes when there is none.</summary>
public interface IMessageBox
{
    /// <summary>Returns once the player has read it, or at once where there is nothing to show it on.</summary>
    void Show(string message);
}

/// <summary>
/// The system's own message box, as on a desktop. Without a display it shows nothing. A game told to end while it shows
/// takes it away, and goes on as if the player had read it.
/// </summary>
public sealed class SystemMessageBox : IMessageBox
{
    public void Show(string message)
    {
        using var ending = OperatingSystem.IsLinux() ? new BoxEnding() : null;
        _ = Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, MainWindow.Title, message, window: 0);
    }

    /// <summary>
    /// On Linux the library shows its box from a copy of this process, made for the box and waited for. The copy has
    /// none of the runtime's threads, and so never hears a signal that asks it to end: it would keep the box on the
    /// screen after the game. Told to end, this ends the copy instead, and the wait with it.
    /// </summary>
    private sealed class BoxEnding : IDisposable
    {
        private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(10);

        private readonly HashSet<int> others = [.. ChildProcesses.Of(Environment.ProcessId)];
        private readonly PosixSignalRegistration[] registrations;
        private volatile bool isShowing = true;

        public BoxEnding() => registrations =
        [
            .. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }
                .Select(signal => PosixSignalRegistration.Create(signal, End)),
        ];

        public void Dispose()
        {
            isShowing = false;
            foreach (var registration in registrations) registration.Dispose();
        }

        // The copy may not be made yet when the signal comes: it is ended as soon as it is, until the box has gone.
        private void End(PosixSignalContext signal)
        {
            signal.Cancel = isShowing;
            while (isShowing)
            {
                foreach (var box in ChildProcesses.Of(Environment.ProcessId).Where(child => !others.Contains(child)))
                    ChildProcesses.Kill(box);
                Thread.Sleep(Patience);
            }
        }
    }
}

/// <summary>The processes that this one has started, as the system lists them.</summary>
public static class ChildProcesses
{
    /// <summary>Those of a process whose parent it still is; none where the system does not list them so.</summary>
    public static IReadOnlyList<int> Of(int parent)
    {
        if (!OperatingSystem.IsLinux()) return [];
        List<int> children = [];
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(folder), out var process)) continue;
            try
            {
                // "pid (name) state parent ...": the name may hold spaces and brackets of its own.
                var status = File.ReadAllText(Path.Combine(folder, "stat"));
                var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
                if (int.Parse(fields[1]) == parent) children.Add(process);
            }
            catch (IOException)
            {
                // It has just ended.
            }
        }
        return children;
    }

    /// <summary>Ends a process at once, which nothing it does can stop; one that has ended already is left so.</summary>
    public static void Kill(int process)
    {
        try
        {
            using var running = Process.GetProcessById(process);
            running.Kill();
        }
        catch (Exception gone) when (gone is ArgumentException or InvalidOperationException)
        {
        }
    }
}
