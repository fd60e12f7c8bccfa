namespace Lanternfall.Desktop;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.</summary>
internal static class DataFolderLock
{
    private const string FileName = "game.lock";

    // "In use", as Linux, macOS and Windows say it.
    private static readonly int[] InUse = [11, 35, unchecked((int)0x80070020)];

    public static IDisposable Take(DataFolder data)
    {
        try
        {
            Directory.CreateDirectory(data.Root);
            return new FileStream(data.PathOf(FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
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
}
