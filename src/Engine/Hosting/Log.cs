using Microsoft.Extensions.Logging;

namespace Lanternfall.Engine;

/// <summary>Writes to the host's log. Tests and tools fail on an error they did not expect.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warn(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.Message, exception);

    /// <summary>Runs a call-back; an exception in it is logged and goes no further.</summary>
    public static void Guard(Action? callback)
    {
        if (callback != null) Guard(callback, static action => action());
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(T argument, Action<T>? callback)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    private static void Write(LogLevel level, string message, Exception? exception) =>
        World.Host.Logger.Log(level, default, message, exception, static (text, _) => text);
}
