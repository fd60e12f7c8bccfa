using Lanternfall.Game.Foundation;

namespace Lanternfall.Desktop;

/// <summary>What the player did last reaches the disk before the window goes, or the player hears that it did not.</summary>
public static class ClosingSave
{
    public const string Warning = "最近的进度未能保存，请检查磁盘空间。关闭此提示后，游戏会再尝试几秒钟。";
    public const string RefusedWarning = "最近的进度未能保存，存档文件夹不允许写入。关闭此提示后，游戏会再尝试几秒钟。";

    private const int Attempts = 10;
    private static readonly TimeSpan BetweenAttempts = TimeSpan.FromSeconds(0.5);

    /// <summary>To be called once the world has quit, while its window is still there.</summary>
    /// <param name="box">Says it once, if the quit could not write everything.</param>
    /// <param name="wait">Waits between two attempts.</param>
    public static void Finish(IMessageBox box, Action<TimeSpan> wait)
    {
        if (IsSafe()) return;
        box.Show(DataStoreManager.Instance.IsWriteRefused ? RefusedWarning : Warning);
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            wait(BetweenAttempts);
            if (!IsSafe()) continue;
            Log.Info("The latest progress is saved after all.");
            return;
        }
        Log.Error("The latest progress could not be saved before the game ended.");
    }

    // Until the records have loaded, there is nothing of this run to write. What the cloud has confirmed is safe there.
    private static bool IsSafe() =>
        !DataStoreManager.IsInstance || DataStoreManager.Instance.Flush() || !DataStoreManager.Instance.HasUnsentData;
}
