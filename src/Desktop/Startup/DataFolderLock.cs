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

    // Made and removed at each start, under the lock.
    private const string Probe = "game.lock.new";

    private const int ExclusiveWithoutWaiting = 2 | 4;

    // "In use", as Linux, macOS and Windows say it.
    private static readonly int[] InUse = [11, 35, unchecked((int)0x80070020)];

    public static IDisposable Take(DataFolder data)
    {
        try
        {
            Directory.CreateDirectory(data.Root);
            var claim = Claim(data);
            try
            {
                MakeAFile(data);
            }
            catch
            {
                claim.Dispose();
                throw;
            }
            return claim;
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

    private static IDisposable Claim(DataFolder data)
    {
        // Windows lets no one delete an open file.
        var file = new FileStream(data.PathOf(FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        if (OperatingSystem.IsWindows()) return file;
        file.Dispose();
        return LockFolder(data.Root);
    }

    // The lock file may be the player's in a folder where the player may make no file, and every save makes one. Only the
    // system's refusal keeps the game from starting: a full disk, say, does not. One left by a start that was killed could
    // be written where no new file can be made, or be another user's: it is removed first, as any file in the folder can be.
    private static void MakeAFile(DataFolder data)
    {
        try
        {
            File.Delete(data.PathOf(Probe));
            new FileStream(data.PathOf(Probe), FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1,
                FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException failure) when (!DataFolder.IsRefusal(failure))
        {
        }
    }

    private static SafeFileHandle LockFolder(string path)
    {
        var folder = SystemFolder.Open(path);
        if (Lock(folder, ExclusiveWithoutWaiting) == 0) return folder;
        var failure = SystemFolder.LastError();
        folder.Dispose();
        throw failure;
    }

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);
}
