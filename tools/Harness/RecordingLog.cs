using Microsoft.Extensions.Logging;

namespace Lanternfall.Harness;

/// <summary>Keeps the latest lines, and every error until it is claimed.</summary>
public sealed class RecordingLog : ILogger
{
    private const int KeptLines = 2000;

    private readonly Queue<string> lines = [];

    public IReadOnlyCollection<string> Lines => lines;
    public List<string> Errors { get; } = [];

    /// <summary>Says of an error as it comes whether it is expected then: one that is stays among the lines only.</summary>
    public Func<string, bool>? Excuses { get; set; }

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        var line = exception?.ToString() ?? formatter(state, exception);
        lock (lines)
        {
            if (logLevel >= LogLevel.Error && Excuses?.Invoke(line) != true) Errors.Add(line);
            if (lines.Count == KeptLines) lines.Dequeue();
            lines.Enqueue(line);
        }
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
