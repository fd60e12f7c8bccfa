/*
 * Runs one session of the game from the claim on its data folder to the last save, and turns the
 * outcome into an exit code. Run takes the claim first and only then opens the log, and Play
 * builds the window, sound, host, online services and world inside both. The code is 0 when Play
 * returns, 1 when a StartupException refuses the start, which the box tells the player, and 2 for
 * any other exception, which goes to the log without a box.
 */
using System.Collections;
using Lanternfall.Desktop.Rasterising;
using Lanternfall.Desktop.Sound;
using Lanternfall.Game.Foundation;
using Lanternfall.Game.Online;
using Lanternfall.Game.Tables;
using Lanternfall.Services;
using Microsoft.Extensions.Logging;

namespace Lanternfall.Desktop;

/// <summary>Takes the data folder, opens the window and runs the game in it.</summary>
public static class Launcher
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; DataFolderLock.Take
    /// creates it.
    /// </summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanternfall");

    /// <param name="box">Tells the player why the game cannot start, where there is a display to tell it on.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(string dataFolder, IMessageBox box)
    {
        var data = new DataFolder(dataFolder);
        IDisposable claim;
        try
        {
            claim = DataFolderLock.Take(data);
        }
        catch (StartupException obstacle)
        {
            // The log is the running copy's, or cannot be written at all.
            Console.Error.WriteLine(obstacle.Message);
            return Refused(obstacle, box);
        }

        // Disposal runs in reverse, so the log is closed while the folder is still claimed and no
        // second copy can open it in between.
        using (claim)
        using (var log = new LogFile(data))
        {
            try
            {
                Play(data, log, box);
                return 0;
            }
            catch (StartupException obstacle)
            {
                log.Refuse(obstacle.Message);
                return Refused(obstacle, box);
            }
            catch (Exception crash)
            {
                log.Stopped(crash);
                return 2;
            }
        }
    }

    private static int Refused(StartupException obstacle, IMessageBox box)
    {
        box.Show(obstacle.Message);
        return 1;
    }

    private static void Play(DataFolder data, ILogger log, IMessageBox box)
    {
        // Runs beside the opening of the window. Wait rethrows its failure as an
        // AggregateException, so that ends in exit code 2 even if a StartupException is inside.
        var templates = Task.Run(() => TemplateCatalog.Of(typeof(GameEntry).Assembly));
        var content = ContentFolder.Shipped;
        var settings = ReadSettings(data, log);
        var font = new SystemFont();
        using var window = MainWindow.Open(content, font);
        using var speaker = Speaker.Open(log, window.WindowThread);
        var host = new Host
        {
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            Data = data,
            Content = content,
            Logger = log,
            TemplateSources = [typeof(GameEntry).Assembly],
        };
        host.Services.Set<IFontMetrics>(font);
        // Without a sound device the service stays unset.
        if (speaker != null) host.Services.Set<IAudioOutput>(speaker);
        using var online = new OnlineServices(host, settings, new BackgroundWorker());

        templates.Wait();
        using var world = new World(host);
        Task.Run(() => ReadTables(content));
        try
        {
            Log.Guard(() => Scenes.LoadNow(LaunchScene.Key));
            window.Show(world);
        }
        finally
        {
            // The order matters: ClosingSave needs a world that has quit and a window that is
            // still there, and the window is disposed only when this method is left. It runs after
            // a crash too.
            world.Quit();
            ClosingSave.Finish(box, Thread.Sleep);
            Log.Info("The game has ended.");
        }
    }

    // Parsed while the launch screen shows, they are there when the player logs in. Faults are reported then.
    private static void ReadTables(ContentFolder content)
    {
        foreach (var table in ConfigManager.TableTypes) content.Read<TableFile>(TableFile.PathOf(table));
    }

    private static OnlineSettings ReadSettings(DataFolder data, ILogger log)
    {
        try
        {
            // Windows names its variables whatever their case.
            var environment = Environment.GetEnvironmentVariables().Cast<DictionaryEntry>().ToDictionary(
                variable => (string)variable.Key, variable => (string)variable.Value!,
                OperatingSystem.IsWindows() ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal);
            return SettingsFile.Read(data, environment, log);
        }
        catch (InvalidDataException unusable)
        {
            // Rethrown as a StartupException, so that unusable settings reach the player as a
            // refusal with code 1, not as a crash with code 2.
            throw new StartupException(unusable.Message, unusable);
        }
    }
}
