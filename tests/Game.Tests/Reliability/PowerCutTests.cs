using Lanternfall.Services;

namespace Lanternfall.Game.Tests.Reliability;

/// <summary>A file that the game replaces must survive a power cut as either the old one or the new one.</summary>
public sealed class PowerCutTests
{
    [Fact]
    public void Each_replacing_file_is_on_disk_before_it_takes_its_name_and_the_name_is_on_disk_after()
    {
        using var game = TestGame.AtLaunch();
        List<(string? File, string[] Folder)> flushes = [];
        game.Data.Flushes = flushes;
        game.LogIn();
        game.RunUntil(() => GameEntry.IsInstance && !DataStoreManager.Instance.HasUnsentData);
        game.Run(1);

        foreach (var (name, draft) in new[]
        {
            (Prefs.FileName, Prefs.FileName + ".tmp"),
            (LocalAccount.FileName, LocalAccount.FileName + ".tmp"),
            (CloudDatabase.FileName, CloudDatabase.FileName + ".new"),
            (DataStoreManager.LocalBackupDataStoreKey, DataStoreManager.LocalBackupDataStoreKey + ".tmp"),
        })
        {
            var flushed = flushes.FindIndex(flush => flush.File == draft);
            Assert.True(flushed >= 0, $"{draft} never reached the disk.");
            var folder = flushes.ElementAtOrDefault(flushed + 1).Folder ?? [];
            Assert.True(folder.Contains(name) && !folder.Contains(draft), $"The folder was not flushed once {draft} was {name}.");
        }
    }
}
