using System.Reflection;

namespace Lanternfall.Harness;

/// <summary>What may differ between one world without a screen and the next.</summary>
public sealed record WorldSetup
{
    public static readonly TimeZoneInfo Beijing = TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), null, null);

    public int Seed { get; init; } = 1;

    /// <summary>A Wednesday morning, far from any midnight.</summary>
    public DateTimeOffset Start { get; init; } = new(2026, 3, 11, 10, 0, 0, TimeSpan.FromHours(8));

    public TimeZoneInfo Zone { get; init; } = Beijing;
    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    /// <summary>An assembly with templates of its own, which hold over the game's.</summary>
    public Assembly? Templates { get; init; }

    /// <summary>A real font, for worlds that are going to be drawn.</summary>
    public IFontMetrics? Font { get; init; }

    /// <summary>Takes over the stepping of each frame, to time it or to show it.</summary>
    public Action<World>? RunFrame { get; init; }

    /// <summary>Sets or replaces services before each start.</summary>
    public Action<Host>? Configure { get; init; }
}
