/*
 * Declares the window's log messages as extension methods on ILogger, whose bodies the logging
 * source generator writes from each attribute's level and message template.
 */
using Microsoft.Extensions.Logging;

namespace Lanternfall.Desktop;

/// <summary>The lines that the window writes to the log.</summary>
internal static partial class DesktopLog
{
    [LoggerMessage(Level = LogLevel.Warning, Message = "There is no sound device, so the game is silent: {Reason}")]
    public static partial void Silent(this ILogger logger, string reason);

    [LoggerMessage(Level = LogLevel.Critical, Message = "The game stopped.")]
    public static partial void Stopped(this ILogger logger, Exception crash);
}
