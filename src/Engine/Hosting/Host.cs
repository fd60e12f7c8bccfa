using System.Reflection;
using Microsoft.Extensions.Logging;

namespace Lanternfall.Engine;

/// <summary>Everything a world gets from outside. The window, the tests and the tools each make their own.</summary>
public sealed class Host
{
    /// <summary>The wall clock and its time zone.</summary>
    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }
    public required DataFolder Data { get; init; }
    public required ContentFolder Content { get; init; }
    public required ILogger Logger { get; init; }

    /// <summary>The assemblies searched for <see cref="TemplateAttribute"/>.</summary>
    public required IReadOnlyList<Assembly> TemplateSources { get; init; }

    /// <summary>Sound output, font metrics, the cloud and the like, each under its interface.</summary>
    public ServiceRegistry Services { get; init; } = new();
}
