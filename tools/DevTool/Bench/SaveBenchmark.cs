using System.Diagnostics;

namespace Lanternfall.DevTool.Bench;

/// <summary>
/// One write of the backup file holding every record of a profile, on the disk of the temporary folder: as the game
/// writes it, and with the file flushed to disk but not its folder. The two take turns, so that both meet the same load.
/// </summary>
public sealed class SaveBenchmark : IBenchmark
{
    private const int Writes = 200;

    public string Name => "save";

    public IEnumerable<Figure> Run()
    {
        string text;
        using (var game = TestGame.InLobby())
        {
            var records = game.Database.ReadRecords(TapTapManager.Instance.CurUserOpenId);
            var backup = new LocalBackupData();
            foreach (var (key, value) in records) backup.needSendData.Add(new() { key = key, value = value });
            text = RecordJson.Write(backup);
        }

        var root = Directory.CreateTempSubdirectory("lanternfall-bench-").FullName;
        try
        {
            DataFolder durable = new(root), fileOnly = new FileFlushOnly(root);
            var (whole, withoutFolder) = (new double[Writes], new double[Writes]);
            for (var i = 0; i < Writes; i++)
            {
                whole[i] = Time(durable);
                withoutFolder[i] = Time(fileOnly);
            }
            Array.Sort(whole);
            Array.Sort(withoutFolder);
            var load = File.Exists("/proc/loadavg") ? $", load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]}" : "";
            var remark = $"{text.Length / 1024} KB{load}";
            return
            [
                new("save_write_ms", whole[Writes / 2], Limit: 16, Remark: remark),
                new("save_write_p95_ms", whole[Writes * 95 / 100]),
                new("save_write_file_only_ms", withoutFolder[Writes / 2]),
                new("save_write_file_only_p95_ms", withoutFolder[Writes * 95 / 100]),
            ];
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }

        double Time(DataFolder folder)
        {
            var start = Stopwatch.GetTimestamp();
            folder.Write(DataStoreManager.LocalBackupDataStoreKey, text);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    // How the game replaced a file before the folder was flushed too.
    private sealed class FileFlushOnly(string root) : DataFolder(root)
    {
        protected override void FlushFolder()
        {
        }
    }
}
