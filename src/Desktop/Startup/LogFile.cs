using System.Text;
using Microsoft.Extensions.Logging;

namespace Lanternfall.Desktop;

/// <summary>
/// The log of this run, with the last one that got past the start kept beside it. Errors also go to the terminal.
/// </summary>
public sealed class LogFile : ILogger, IDisposable
{
    public const string FileName = "game.log";

    private const string PreviousName = "game.previous.log";
    private const string Refusal = "The game could not start: ";
    private const long LargestBytes = 4 << 20;
    private const long LargestRefusalBytes = 64 << 10;

    private readonly DataFolder data;
    private readonly Lock gate = new();
    private FileStream? file;
    private string lastError = "";

    public LogFile(DataFolder data)
    {
        this.data = data;
        Attempt(StartAfresh);
    }

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var message = exception == null ? formatter(state, null) : $"{formatter(state, exception)}\n{exception}";
        lock (gate)
        {
            if (logLevel >= LogLevel.Error)
            {
                // A fault in an update would otherwise be written sixty times a second.
                if (message == lastError) return;
                Console.Error.WriteLine(lastError = message);
            }
            Attempt(() =>
            {
                if (file?.Position > LargestBytes) StartAfresh();
                file?.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {logLevel}: {message}\n"));
            });
        }
    }

    /// <summary>Says why this run ends before it has begun. The next run writes over this log, not over the one before.</summary>
    public void Refuse(string reason) => Log(LogLevel.Critical, default, reason, null, (why, _) => Refusal + why);

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void StartAfresh()
    {
        file?.Dispose();
        if (data.Exists(FileName) && !WasRefused())
            File.Move(data.PathOf(FileName), data.PathOf(PreviousName), overwrite: true);
        file = new(data.PathOf(FileName), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    // So two refused starts in a row cannot push the log of the last real run away.
    private bool WasRefused() =>
        new FileInfo(data.PathOf(FileName)).Length < LargestRefusalBytes && data.Read(FileName).Contains(Refusal);

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Dispose();
            Console.Error.WriteLine($"The game goes on without its log: {failure.Message}");
        }
    }
}
