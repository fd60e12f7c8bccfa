/*
 * Runs spenders one at a time on a scratch folder and follows the news that each writes to its
 * output. Live starts a child, kills it when its time is up, and compares the books it tells with
 * Safe, which carries over from child to child. Run stops killing at the first fault, then lets a
 * last child settle the paid orders and compares the database with the top-ups granted.
 */
using System.Diagnostics;
using System.Text.Json;
using Lanternfall.Services;
using Microsoft.Data.Sqlite;

namespace Lanternfall.DevTool;

/// <summary>
/// Kills one <see cref="Spender"/> after another on one data folder, and holds each to what the last had saved.
/// </summary>
internal sealed class KillSeries
{
    private const int LongestSpendingMs = 1000;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private TimeSpan startUp = TimeSpan.FromSeconds(2);

    /// <summary>The latest books known to be on disk.</summary>
    public Books? Safe { get; private set; }

    public int StartUpKills { get; private set; }
    public List<string> Faults { get; } = [];

    public void Run(int kills)
    {
        using var data = new ScratchFolder();
        for (var kill = 0; kill < kills && Faults.Count == 0; kill++)
        {
            // A start has writes of its own: the account, the database, and what the last run left unsent.
            if (kill % 5 == 0)
            {
                // Every fifth round, from the first, adds a kill within the last measured start-up
                // time: 10 rounds start 12 spenders that are to be killed.
                Live(data, spends: true, startUp * Random.Shared.NextDouble());
                StartUpKills++;
            }
            Live(data, spends: true);
        }
        // Without spending, the child ends by itself once the paid orders are confirmed; only then
        // can orders and top-ups be compared.
        Live(data, spends: false);

        Faults.AddRange(Directory.GetFiles(data.Root, "*.damaged*").Select(file => $"{Path.GetFileName(file)} was set aside."));
        // With no fault, the last child has loaded and so set Safe.
        if (Faults.Count == 0 && PaidOrders(data) is var paid && paid != Safe!.TopUps)
            Faults.Add($"{paid} orders were paid, and {Safe.TopUps} granted.");
    }

    private static long PaidOrders(DataFolder data)
    {
        // Without pooling, disposing the connection also closes the file, which lies in a folder
        // that is soon disposed of.
        using var database = new SqliteConnection($"Data Source={data.PathOf(CloudDatabase.FileName)};Pooling=False");
        database.Open();
        using var count = new SqliteCommand("SELECT count(*) FROM orders WHERE status != $unpaid", database);
        count.Parameters.AddWithValue("$unpaid", PayStatus.NoPay);
        return (long)count.ExecuteScalar()!;
    }

    /// <param name="lifetime">Without one, a spender is killed at some moment after it has loaded.</param>
    private void Live(DataFolder data, bool spends, TimeSpan? lifetime = null)
    {
        using var child = Children.Start("kill-test", Children.WorkerOption, data.Root, "--kills", spends ? "1" : "0");
        // Patience limits the start; for a spender, the shorter time set after loading replaces
        // it.
        using var killer = new CancellationTokenSource(lifetime ?? Patience);
        using var killing = killer.Token.Register(child.Kill);
        var (age, hasLoaded) = (Stopwatch.StartNew(), false);
        while (child.StandardOutput.ReadLine()?.Split(' ', 2) is [var kind, var json])
        {
            var news = Enum.Parse<Spender.News>(kind);
            if (news == Spender.News.Fault)
            {
                Faults.Add(JsonSerializer.Deserialize<string>(json)!);
                continue;
            }

            var books = JsonSerializer.Deserialize<Books>(json)!;
            if (Safe != null && !books.Includes(Safe)) Faults.Add($"{Safe} had been saved, but {books} is left.");
            // What a spender finds on loading is only compared; Safe moves on when it tells of a
            // save.
            if (news == Spender.News.Saved || !spends) Safe = books;
            if (news != Spender.News.Loaded) continue;
            (startUp, hasLoaded) = (age.Elapsed, true);
            if (spends) killer.CancelAfter(Random.Shared.Next(LongestSpendingMs));
        }
        child.WaitForExit();
        // A start-up kill may come before loading. A spender never ends by itself, so even exit
        // code 0 is a fault unless the killer fired.
        if (!hasLoaded && lifetime == null) Faults.Add("The game did not start.");
        else if (!killer.IsCancellationRequested && (spends || child.ExitCode != 0))
            Faults.Add($"The game ended with code {child.ExitCode}.");
    }
}
