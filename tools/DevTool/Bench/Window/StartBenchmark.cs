using Lanternfall.DevTool.Screen;

namespace Lanternfall.DevTool.Bench;

/// <summary>
/// The built game from outside: started three times, clicked with the mouse and watched in grabs of its window.
/// </summary>
public sealed class StartBenchmark : IBenchmark
{
    /// <summary>Long enough for the art and the code that are prepared in the background to count.</summary>
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(6);

    public string Name => "start";

    public IEnumerable<Figure> Run()
    {
        var starts = Enumerable.Range(0, 3).Select(_ => Measure()).ToList();
        return
        [
            new("launch_screen_s", starts.Select(start => start.Launch).Order().ElementAt(1), Limit: 2),
            new("login_to_lobby_s", starts.Select(start => start.Lobby).Order().ElementAt(1), Limit: 3),
            new("lobby_peak_mb", starts.Max(start => start.Mb), Limit: 500),
        ];
    }

    private static (double Launch, double Lobby, double Mb) Measure()
    {
        using var player = new ReturningPlayer();
        var game = player.Window.Game;
        player.AwaitLaunchScreen();
        var launch = game.Age;
        player.LogIn();
        var lobby = game.Age - launch;
        Thread.Sleep(Stay);
        return (launch.TotalSeconds, lobby.TotalSeconds, game.PeakBytes / 1e6);
    }
}
