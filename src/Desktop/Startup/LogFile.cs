using System.Text;
using Microsoft.Extensions.Logging;

namespace Lanternfall.Desktop;

/// <summary>The log of this run, with the one before kept beside it. Errors also go to the terminal.</summary>
public sealed class LogFile : ILogger, IDisposable
{
    public const string FileName = "game.log";

    private const string PreviousName = "game.previous.log";
    private const long LargestBytes = 4 << 20;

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
        if (data.Exists(FileName)) File.Move(data.PathOf(FileName), data.PathOf(PreviousName), overwrite: true);
        file = new(data.PathOf(FileName), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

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
