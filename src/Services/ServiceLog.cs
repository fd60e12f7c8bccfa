/*
 * Declares log messages as extension methods on ILogger, whose bodies the logging source generator
 * writes from the attributes.
 */
using Microsoft.Extensions.Logging;

namespace Lanternfall.Services;

/// <summary>The lines that the services write to the log.</summary>
internal static partial class ServiceLog
{
    [LoggerMessage(Level = LogLevel.Information, Message = "The records are kept by {Host}.")]
    public static partial void RecordsKeptBy(this ILogger logger, string host);

    /// <summary>
    /// Placeholders are matched to parameters by name, ignoring case, so renaming reason means
    /// renaming {Reason} too.
    /// </summary>
    [LoggerMessage(Level = LogLevel.Warning, Message = "An analytics event was dropped: {Reason}")]
    public static partial void AnalyticsEventDropped(this ILogger logger, string reason);

    [LoggerMessage(Level = LogLevel.Information, Message = "The channel was told of role event {Type}.")]
    public static partial void RoleEventTold(this ILogger logger, int type);

    [LoggerMessage(Level = LogLevel.Warning, Message = "The channel cannot reach the cloud: {Reason}")]
    public static partial void CloudUnreachable(this ILogger logger, string reason);

    /// <summary>
    /// The hint follows the full stop directly, so it must bring its own leading space.
    /// </summary>
    [LoggerMessage(Level = LogLevel.Warning, Message = "{Name} is no setting, and is ignored.{Hint}")]
    public static partial void NoSetting(this ILogger logger, string name, string hint);
}
