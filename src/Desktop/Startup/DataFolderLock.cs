using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lanternfall.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder, for as long as the first one lives. The system lets go of the
/// lock however the process ends, and nothing in the folder can be deleted to take it away.
/// </summary>
public static partial class DataFolderLock
{
    private const string FileName = "game.lock";

    private const int CloseOnExec = 0x80000, CloseOnExecMac = 0x1000000;
    private const int ExclusiveWithoutWaiting = 2 | 4;

    // "In use", as Linux, macOS and Windows say it.
    private static readonly int[] InUse = [11, 35, unchecked((int)0x80070020)];

    public static IDisposable Take(DataFolder data)
    {
        try
        {
            Directory.CreateDirectory(data.Root);
            // Opening it also proves that the folder can be written. Windows lets no one delete an open file.
            var file = new FileStream(data.PathOf(FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            if (OperatingSystem.IsWindows()) return file;
            file.Dispose();
            return LockFolder(data.Root);
        }
        catch (IOException failure) when (InUse.Contains(failure.HResult))
        {
            throw new StartupException(
                $"The game is already running on {data.Root}. Close it, or choose another folder with --data.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"The data folder {data.Root} cannot be used; choose another with --data. {failure.Message}");
        }
    }

    private static SafeFileHandle LockFolder(string path)
    {
        // Read only, and closed in any program that this one starts.
        var folder = new SafeFileHandle(Open(path, OperatingSystem.IsMacOS() ? CloseOnExecMac : CloseOnExec), ownsHandle: true);
        if (folder.IsInvalid) throw new IOException(Marshal.GetLastPInvokeErrorMessage());
        if (Lock(folder, ExclusiveWithoutWaiting) == 0) return folder;
        var error = Marshal.GetLastPInvokeError();
        folder.Dispose();
        throw new IOException(Marshal.GetPInvokeErrorMessage(error), error);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial nint Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);
}
