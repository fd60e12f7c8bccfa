/*
 * Checks that saved records survive kills, quits, pauses, failed uploads and failed writes. A
 * change begins in a record owner, goes to a local backup file, listed there as needSendData or
 * inSendingData, and on to the cloud by updateData. The tests break a step through game.Cloud or
 * game.Data, restart, and compare counts. Purse and Bag save at different moments, so a purchase
 * kept by halves shows as unequal counts. Restarting with quitFirst false plays a killed process,
 * which gets no chance to save on its way out.
 */
using Microsoft.Data.Sqlite;

namespace Lanternfall.Game.Tests.Foundation;

public sealed class SaveStoreTests
{
    private const string Backup = DataStoreManager.LocalBackupDataStoreKey;

    /// <summary>
    /// Ways for an upload to go wrong, by the name that the theory passes in; "none" is the
    /// control. They are actions because a fault has to be set on the cloud of the running test's
    /// own game.
    /// </summary>
    private static readonly Dictionary<string, Action<FaultyCloud>> UploadFaults = new()
    {
        ["none"] = _ => { },
        ["fails"] = cloud => cloud.Fail("updateData"),
        ["hangs"] = cloud => cloud.Hang("updateData"),
        ["loses the reply"] = cloud => cloud.LoseReply("updateData"),
        ["has no code"] = cloud => cloud.Answer("updateData", "{}"),
        ["has a text code"] = cloud => cloud.Answer("updateData", """{"errCode":"0"}"""),
        ["refuses"] = cloud => cloud.Answer("updateData", """{"errCode":7}"""),
    };

    public static TheoryData<string> Faults => [.. UploadFaults.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void Killed_at_any_frame_a_purchase_is_kept_whole_once_it_has_reached_the_file(string fault)
    {
        using var game = TestGame.Loaded();
        // The kill comes after 0 to 44 frames, so it meets saving and sending at a different point
        // each round. The counts carry over from one round to the next.
        for (var frames = 0; frames < 45; frames++)
        {
            var before = Purse.Instance.Count;
            UploadFaults[fault](game.Cloud);
            Buy();
            game.Step(frames);
            game.Restart(quitFirst: false);

            Assert.Equal(Purse.Instance.Count, Bag.Instance.Count);
            // Killed within the first two frames, a purchase may be lost, but only whole. With a
            // count of 3 before, 3 and 4 both pass after one frame, while after two frames only 4
            // does.
            Assert.InRange(Purse.Instance.Count, frames < 2 ? before : before + 1, before + 1);
        }

        game.Cloud.Heal();
        game.Restart();
        game.RunUntil(() => !DataStoreManager.Instance.HasUnsentData);
        var kept = Bag.Instance.Count;
        game.World.Quit();
        // Deleted only when nothing is left to send and the game has quit, so the count after the
        // restart can come from the cloud alone.
        game.Data.Delete(Backup);
        game.Restart();
        Assert.Equal(kept, Bag.Instance.Count);
        // An upload that still hangs at the restart has no failure to log; the other five faults
        // have.
        if (fault is not ("none" or "hangs")) game.ExpectError("存储失败");
    }

    [Fact]
    public void Quitting_keeps_the_changes_of_its_own_frame()
    {
        using var game = TestGame.Loaded();
        Buy();
        // No frame passes after the purchase, so Bag, which would save in the next one, depends on
        // quitting to save it.
        game.Restart();
        Assert.Equal((1, 1), (Purse.Instance.Count, Bag.Instance.Count));
    }

    [Fact]
    public void Minimising_keeps_what_changed_before_it_and_what_it_makes_the_game_save()
    {
        using var game = TestGame.InEmptyBattle();
        Buy();
        game.World.SetPaused(true);
        game.RestartAtLaunch(quitFirst: false);

        var kept = RecordJson.Read<LocalBackupData>(game.Data.Read(Backup)).needSendData.Select(entry => entry.key);
        // The test never touched the battle record: the game itself saves it while pausing, and
        // that late save must reach the file too. Other records may be waiting as well, hence a
        // superset.
        Assert.Superset(new HashSet<string> { "Purse", "Bag", BattleManager.BattleDataStoreKey }, kept.ToHashSet());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_made_as_the_game_pauses_or_quits_reaches_the_file_whole(bool quits)
    {
        using var game = TestGame.Loaded();
        game.Run(seconds: 1);
        var shopper = Node.Spawn("Shopper").Add(new Shopper(() => game.Data.Exists(Backup) ? game.Data.Read(Backup) : ""));
        if (quits) game.World.Quit();
        else game.World.SetPaused(true);

        // The price alone must not be in the file, or a kill at this moment would take it without
        // giving the goods. A missing file reads as empty text and passes.
        Assert.DoesNotContain("Purse", shopper.FileBetweenPriceAndGoods);
        Assert.Contains("Bag", game.Data.Read(Backup));
        game.Restart(quitFirst: false);
        Assert.Equal((1, 1), (Purse.Instance.Count, Bag.Instance.Count));
    }

    [Fact]
    public void A_change_that_reached_the_file_between_two_failed_writes_is_kept()
    {
        using var game = TestGame.Loaded();
        game.Cloud.Hang("updateData");
        game.Data.FailWrites = true;
        Purse.Instance.Add();
        game.Run(seconds: 1);
        game.Data.FailWrites = false;
        Bag.Instance.Add();
        // This flush puts Purse 1 and Bag 1 in the file. The next change to Purse cannot be
        // written, and the kill below loses it, so the game must come back with 1 and 1.
        Assert.True(DataStoreManager.Instance.Flush());
        game.Data.FailWrites = true;
        Purse.Instance.Add();
        Assert.False(DataStoreManager.Instance.Flush());
        game.Cloud.Heal();
        game.Run(seconds: 0.1f);
        game.Data.FailWrites = false;
        game.Restart(quitFirst: false);

        Assert.Equal((1, 1), (Purse.Instance.Count, Bag.Instance.Count));
        game.ExpectError("cannot be written");
    }

    [Fact]
    public void A_burst_is_one_send_tried_four_times_and_then_goes_with_the_next()
    {
        using var game = TestGame.Loaded();
        game.Run(seconds: 1);
        // Forgets the calls made so far, so that the four counted below belong to the two
        // purchases: one send and three more tries.
        game.Cloud.Calls.Clear();
        game.Cloud.Fail("updateData");
        Buy();
        Buy();
        game.Run(seconds: 3);
        Assert.Equal(Enumerable.Repeat("updateData", 4), game.Cloud.Calls);
        // After the last try the changes stay in the file as being sent, so a restart would still
        // find them.
        var inFlight = RecordJson.Read<LocalBackupData>(game.Data.Read(Backup)).inSendingData;
        Assert.Equal(["Bag", "Purse"], inFlight.Select(entry => entry.key).Order());
        game.ExpectError("存储失败");

        game.Cloud.Heal();
        Purse.Instance.Add();
        game.Run(seconds: 1);
        // The new change has taken the two failed ones along. Both lists empty means that nothing
        // is left to send.
        Assert.Equal("""{"needSendData":[],"inSendingData":[]}""", game.Data.Read(Backup));
    }

    /// <summary>
    /// Each reply is unreadable in its own way: null, a success without data, data that is a text
    /// and not an object, and an error code beside empty data. Were one taken for a new player's
    /// empty profile, fresh records would be sent over the real ones.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"errCode":0}""")]
    [InlineData("""{"errCode":0,"data":"oops"}""")]
    [InlineData("""{"errCode":3,"data":{}}""")]
    public void A_profile_that_cannot_be_read_is_never_replaced(string? reply)
    {
        using var game = TestGame.Loaded();
        Buy();
        game.Run(seconds: 1);
        game.Cloud.Answer("getData", reply);
        game.RestartAtLaunch();
        game.Cloud.Calls.Clear();
        game.LogIn();
        game.Run(seconds: 3);
        Assert.False(GameEntry.IsInstance);
        Assert.DoesNotContain("updateData", game.Cloud.Calls);

        game.Logged.Errors.Clear();
        game.Cloud.Heal();
        game.Restart();
        Assert.Equal(1, Bag.Instance.Count);
    }

    [Theory]
    [InlineData("checkLoginToken", false)]
    [InlineData("checkLoginToken", true)]
    [InlineData("getData", false)]
    [InlineData("getData", true)]
    public void A_launch_that_fails_or_hangs_leaves_the_unsent_changes_for_the_next(string step, bool hangs)
    {
        using var game = TestGame.Loaded();
        Buy();
        // Restarting right after the purchase leaves both changes unsent, so the launch that goes
        // wrong next has something to lose.
        game.RestartAtLaunch();
        if (hangs) game.Cloud.Hang(step);
        else game.Cloud.Fail(step);
        game.LogIn();
        game.Run(seconds: 3);
        Assert.False(GameEntry.IsInstance);
        game.RestartAtLaunch();
        game.Logged.Errors.Clear();
        game.Cloud.Heal();
        game.Restart();

        Assert.Equal((1, 1), (Purse.Instance.Count, Bag.Instance.Count));
    }

    [Fact]
    public void Texts_that_do_not_parse_are_set_aside()
    {
        using var game = TestGame.Loaded();
        Bag.Instance.Add();
        // Two texts are cut short. This one passes through the store as the Purse record; the
        // other replaces the backup file after a second in which the records were sent. So Bag's 1
        // has to come from the cloud, while Purse starts again from 0.
        DataStoreManager.Instance.SaveData("Purse", "{\"count\":");
        game.Run(seconds: 1);
        game.Data.Write(Backup, "{\"needSendData\":[{\"ke");
        game.Restart(quitFirst: false);

        Assert.Equal((0, 1), (Purse.Instance.Count, Bag.Instance.Count));
        Assert.Equal("{\"count\":", game.Data.Read("Purse.damaged"));
        Assert.Equal("{\"needSendData\":[{\"ke", game.Data.Read(Backup + ".damaged"));
        game.ExpectError("is damaged");
    }

    [Fact]
    public void A_database_that_stops_taking_writes_is_told_of_once_and_loses_nothing()
    {
        const string Told = "存档暂时无法写入";
        using var game = TestGame.InLobby();
        game.Run(seconds: 1);
        RefuseWrites(game, true);
        List<bool> told = [];
        for (var purchase = 0; purchase < 4; purchase++)
        {
            Buy();
            var seen = false;
            // Looks in each of 240 frames, because the message may come and go between two
            // purchases. Only the first purchase may show it.
            for (var frame = 0; frame < 240; frame++, game.Step()) seen |= game.Sees(Told);
            told.Add(seen);
        }
        Assert.Equal([true, false, false, false], told);

        RefuseWrites(game, false);
        Buy();
        game.RunUntil(() => !DataStoreManager.Instance.HasUnsentData);
        game.World.Quit();
        game.Data.Delete(Backup);
        game.Restart();
        // Four purchases were made while the database refused and one afterwards. With the backup
        // deleted, all five must have reached the database.
        Assert.Equal((5, 5), (Purse.Instance.Count, Bag.Instance.Count));
        game.ExpectError("存储失败");
    }

    [Fact]
    public void After_a_failed_write_the_backup_is_tried_again_and_never_turns_the_cloud_back()
    {
        using var game = TestGame.Loaded();
        game.Cloud.Fail("updateData");
        game.Data.FailWrites = true;
        Buy();
        game.Run(seconds: 1);
        Assert.True(game.Sees("无法写入"));
        game.Data.FailWrites = false;
        // Nothing changes during these six seconds, so only the store's own new try can have
        // written the file.
        game.Run(seconds: 6);
        Assert.Contains("Bag", game.Data.Read(Backup));

        game.Cloud.Heal();
        game.Data.FailWrites = true;
        // The cloud receives a count of 2 while the file cannot follow. After the kill, the older
        // file must not bring the cloud back to 1.
        Buy();
        game.Run(seconds: 1);
        game.Data.FailWrites = false;
        game.Restart(quitFirst: false);
        Assert.Equal(2, Bag.Instance.Count);
        game.ExpectError("存储失败");
        game.ExpectError("cannot be written");
    }

    /// <summary>
    /// Each case sets just one of the two write faults: false stands for the full disk, true for
    /// the folder that refuses writes.
    /// </summary>
    [Theory]
    [InlineData(false, "无法写入本地备份，请检查磁盘空间")]
    [InlineData(true, "无法写入本地备份\n存档文件夹不允许写入")]
    public void A_backup_that_cannot_be_written_is_told_as_a_full_disk_or_as_a_folder_that_refuses_writes(
        bool isRefused, string told)
    {
        using var game = TestGame.Loaded();
        (game.Data.FailWrites, game.Data.RefuseWrites) = (!isRefused, isRefused);
        Buy();
        game.Run(seconds: 1);

        // Comparing with a list of one text also catches a message shown twice or one for each
        // cause.
        Assert.Equal([told], game.Texts.Where(text => text.StartsWith("无法写入", StringComparison.Ordinal)));
        game.ExpectError("cannot be written");
    }

    [Fact]
    public void A_backup_that_the_cloud_has_overtaken_stays_removed_after_a_power_cut()
    {
        using var game = TestGame.Loaded();
        Buy();
        game.Run(seconds: 1);
        Assert.True(game.Data.Exists(Backup));
        List<(string? File, string[] Folder)> flushes = [];
        game.Data.Flushes = flushes;
        game.Data.FailWrites = true;
        Buy();
        game.Run(seconds: 1);

        Assert.False(game.Data.Exists(Backup));
        // Each flush notes what the folder held at that moment. The last one must come after the
        // removal, or a power cut could bring the old file back. With no flush at all, the default
        // entry has a null folder, which the next check catches.
        var folder = flushes.LastOrDefault().Folder;
        Assert.True(folder != null && !folder.Contains(Backup), "The folder was not flushed once the backup was removed.");
        game.ExpectError("cannot be written");
    }

    // As a full disk or a file made read-only would, the database takes no more records, and stays readable.
    private static void RefuseWrites(TestGame game, bool refuses)
    {
        var path = game.Data.PathOf(Services.CloudDatabase.FileName);
        // A connection of its own, without pooling, so that disposing of it lets go of the file.
        // The trigger stays in the database until dropped, so calls must alternate between true
        // and false: SQLite rejects creating it twice or dropping it when absent.
        using var database = new SqliteConnection($"Data Source={path};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = refuses
            ? "CREATE TRIGGER full BEFORE INSERT ON records BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END"
            : "DROP TRIGGER full";
        command.ExecuteNonQuery();
    }

    // The two halves of a purchase, which their owners save at different moments.
    private static void Buy()
    {
        Purse.Instance.Add();
        Bag.Instance.Add();
    }

    /// <summary>Buys as the game pauses or quits, as a late answer of a payment might, and looks at the file halfway.</summary>
    private sealed class Shopper(Func<string> readFile) : Behaviour
    {
        public string FileBetweenPriceAndGoods { get; private set; } = "";

        protected override void OnApplicationPause(bool paused)
        {
            // Without this check, a call with false, as on resuming, would buy a second time.
            if (paused) Shop();
        }

        protected override void OnApplicationQuit() => Shop();

        private void Shop()
        {
            Purse.Instance.Add();
            FileBetweenPriceAndGoods = readFile();
            Bag.Instance.Add();
        }
    }

    private sealed class Tally
    {
        public int count;
    }

    /// <summary>
    /// The type's own name is the store key, which is why the tests look for "Purse" and "Bag" in
    /// the backup.
    /// </summary>
    private abstract class Counter<T>(SaveMoment moment) : RecordOwner<T, Tally>(typeof(T).Name, moment)
        where T : Counter<T>, new()
    {
        public int Count => Record.count;

        public void Add()
        {
            // The count rises at once, but writing waits for the owner's save moment, so a kill in
            // between can lose the change.
            Record.count++;
            SaveRecord();
        }
    }

    /// <summary>
    /// Saves a moment earlier than Bag does. That gap is what could split a purchase in two.
    /// </summary>
    private sealed class Purse() : Counter<Purse>(SaveMoment.EndOfFrame);

    private sealed class Bag() : Counter<Bag>(SaveMoment.NextFrame);
}
