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
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanternfall");

    /// <returns>The process's exit code.</returns>
    public static int Run(string dataFolder)
    {
        try
        {
            var data = new DataFolder(dataFolder);
            using var claim = DataFolderLock.Take(data);
            using var log = new LogFile(data);
            try
            {
                Play(data, log);
                return 0;
            }
            catch (Exception crash) when (crash is not StartupException)
            {
                log.LogCritical(crash, "The game stopped.");
                return 2;
            }
        }
        catch (StartupException obstacle)
        {
            Console.Error.WriteLine(obstacle.Message);
            return 1;
        }
    }

    private static void Play(DataFolder data, ILogger log)
    {
        var templates = Task.Run(() => TemplateCatalog.Of(typeof(GameEntry).Assembly));
        var content = ContentFolder.Shipped;
        var settings = ReadSettings(data);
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
            world.Quit();
            Log.Info("The game has ended.");
        }
    }

    // Parsed while the launch screen shows, they are there when the player logs in. Faults are reported then.
    private static void ReadTables(ContentFolder content)
    {
        foreach (var table in ConfigManager.TableTypes) content.Read<TableFile>(TableFile.PathOf(table));
    }

    private static OnlineSettings ReadSettings(DataFolder data)
    {
        try
        {
            return SettingsFile.Read(data, Environment.GetEnvironmentVariable);
        }
        catch (InvalidDataException unusable)
        {
            throw new StartupException(unusable.Message, unusable);
        }
    }
}
