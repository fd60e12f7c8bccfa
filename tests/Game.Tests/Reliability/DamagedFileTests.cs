using Lanternfall.Services;

namespace Lanternfall.Game.Tests.Reliability;

/// <summary>What a player meets who starts the game on a data folder that has come to harm.</summary>
public sealed class DamagedFileTests
{
    private const string Backup = DataStoreManager.LocalBackupDataStoreKey;
    private const string Inventory = "InventoryData";

    private static int Keys => InventoryManager.Instance.GetCurrencyCount(CurrencyType.GoldKey);

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("""{"needSendData":[{"key":"InventoryData","val""")]
    public void A_damaged_backup_is_kept_and_the_player_hears_of_it_in_the_lobby(string text)
    {
        using var game = WithSavedKeys();
        game.Data.Write(Backup, text);
        game.RestartAtLaunch(quitFirst: false);
        EnterLobby(game);

        Assert.True(game.Sees("本地备份已损坏"));
        Assert.Equal((7, text), (Keys, game.Data.Read(Backup + ".damaged")));
        game.ExpectError("is damaged");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_record_in_the_backup_gives_way_to_the_cloud_copy_and_the_player_hears_of_it_once(bool toNull)
    {
        using var game = WithSavedKeys();
        game.Cloud.Hang("updateData");
        InventoryManager.Instance.AddCurrencyCount(CurrencyType.GoldKey, 1);
        game.Run(1);
        game.RestartAtLaunch(quitFirst: false);
        var backup = RecordJson.Read<LocalBackupData>(game.Data.Read(Backup));
        var entry = backup.inSendingData.Single(entry => entry.key == Inventory);
        var damaged = entry.value = Damaged(entry.value, toNull);
        game.Data.Write(Backup, RecordJson.Write(backup));
        game.Cloud.Heal();
        EnterLobby(game);

        Assert.True(game.Sees("货币与物品的最近进度已损坏\n未能保留"));
        Assert.False(game.Sees("已恢复"));
        Assert.Equal((7, damaged), (Keys, game.Data.Read(Inventory + ".damaged")));
        game.ExpectError("is damaged");
        game.Data.Delete(Backup);
        game.Restart();
        Assert.False(game.Sees("未能保留"));
        Assert.Equal(7, Keys);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void A_damaged_record_in_the_database_is_set_aside_and_the_player_told_what_was_reset(
        bool isDiskFull, bool isRefused, bool toNull)
    {
        using var game = WithSavedKeys();
        game.RestartAtLaunch();
        var player = game.Database.LastPlayer()!;
        var damaged = Damaged(game.Database.ReadRecords(player)[Inventory], toNull);
        game.Database.MergeRecords(player, [new(Inventory, damaged)]);
        (game.Data.FailWrites, game.Data.RefuseWrites) = (isDiskFull, isRefused);
        EnterLobby(game);

        Assert.True(game.Sees("货币与物品的存档已损坏\n这部分进度已重置"));
        Assert.Equal(isDiskFull, game.Sees("磁盘空间不足，暂不保存"));
        Assert.Equal(isRefused, game.Sees("存档文件夹不允许写入，暂不保存"));
        Assert.NotEqual(7, Keys);
        game.Run(1);
        var cannotWrite = isDiskFull || isRefused;
        Assert.Equal(cannotWrite, damaged == game.Database.ReadRecords(player)[Inventory]);
        game.ExpectError("is damaged");
        if (cannotWrite)
        {
            (game.Data.FailWrites, game.Data.RefuseWrites) = (false, false);
            InventoryManager.Instance.AddCurrencyCount(CurrencyType.GoldKey, 1);
            game.Run(1);
            Assert.NotEqual(damaged, game.Database.ReadRecords(player)[Inventory]);
        }
        Assert.Equal(damaged, game.Data.Read(Inventory + ".damaged"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_backup_that_cannot_be_read_stops_the_launch_until_it_can(bool byFolder)
    {
        using var game = WithSavedKeys();
        InventoryManager.Instance.AddCurrencyCount(CurrencyType.GoldKey, 1);
        game.RestartAtLaunch();
        var mend = MakeUnreadable(game, Backup, byFolder);
        AssertLaunchRefused(game);
        game.ExpectError("cannot be read");

        mend();
        EnterLobby(game);
        Assert.Equal(8, Keys);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void A_truncated_database_stops_the_launch_and_a_copy_put_back_has_the_unsent_changes_too(int length)
    {
        using var game = WithSavedKeys();
        InventoryManager.Instance.AddCurrencyCount(CurrencyType.GoldKey, 1);
        game.RestartAtLaunch();
        var path = game.Data.PathOf(CloudDatabase.FileName);
        var whole = File.ReadAllBytes(path);
        File.WriteAllBytes(path, whole[..length]);

        AssertLaunchRefused(game);
        game.ExpectError("Sign Token 不存在");
        game.RestartAtLaunch();
        Assert.Equal(whole[..length], File.ReadAllBytes(path));

        File.WriteAllBytes(path, whole);
        EnterLobby(game);
        Assert.Equal(8, Keys);
    }

    [Fact]
    public void While_the_database_cannot_be_written_the_backup_keeps_the_progress()
    {
        using var game = WithSavedKeys();
        var path = game.Data.PathOf(CloudDatabase.FileName);
        game.Database.Dispose();
        File.Move(path, path + ".away");
        Directory.CreateDirectory(path);

        InventoryManager.Instance.AddCurrencyCount(CurrencyType.GoldKey, 1);
        game.Run(2);
        game.ExpectError("存储失败");

        Directory.Delete(path);
        File.Move(path + ".away", path);
        game.Restart(quitFirst: false);
        Assert.Equal(8, Keys);
    }

    [Fact]
    public void Preferences_that_cannot_be_read_cost_one_more_consent_and_are_not_overwritten()
    {
        using var game = WithSavedKeys();
        Prefs.SetInt("Mine", 3);
        game.Data.Unreadable = Prefs.FileName;
        game.RestartAtLaunch();
        Assert.True(UIManager.Instance.HasUI(UIPrivacyAgreement.Key));
        EnterLobby(game);

        game.Data.Unreadable = null;
        game.Restart();
        Assert.Equal((7, 3), (Keys, Prefs.GetInt("Mine")));
    }

    // One ':' turned into ';', as a bit gone wrong on the disk would; or a text that is JSON but no record.
    private static string Damaged(string text, bool toNull)
    {
        if (toNull) return "null";
        var colon = text.IndexOf(':');
        return $"{text[..colon]};{text[(colon + 1)..]}";
    }

    /// <summary>Leaves the file where it is but unreadable, or puts a folder in its place. Gives what undoes that.</summary>
    private static Action MakeUnreadable(TestGame game, string name, bool byFolder)
    {
        if (!byFolder)
        {
            game.Data.Unreadable = name;
            return () => game.Data.Unreadable = null;
        }
        var path = game.Data.PathOf(name);
        File.Move(path, path + ".away");
        Directory.CreateDirectory(path);
        return () =>
        {
            Directory.Delete(path);
            File.Move(path + ".away", path);
        };
    }

    private static TestGame WithSavedKeys()
    {
        var game = TestGame.InLobby();
        InventoryManager.Instance.AddCurrencyCount(CurrencyType.GoldKey, 7 - Keys);
        game.Run(1);
        game.RunUntil(() => !DataStoreManager.Instance.HasUnsentData);
        return game;
    }

    private static void EnterLobby(TestGame game)
    {
        game.LogIn();
        game.RunUntil(() => Scenes.Name == "LobbyScene" && !LoadSceneManager.Instance.IsLoading);
        game.Run(1);
    }

    private static void AssertLaunchRefused(TestGame game)
    {
        game.LogIn();
        game.Run(1);
        Assert.True(game.Sees("存档读取失败"));
        Assert.False(GameEntry.IsInstance);
    }
}
