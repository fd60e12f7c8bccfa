namespace Lanternfall.Engine;

/// <summary>The world's clocks. Game time is scaled; real time is not; the wall clock is the host's.</summary>
public static class Time
{
    /// <summary>The longest step a frame takes, so that a stall never makes things jump.</summary>
    public const float MaxStep = 1 / 30f;

    /// <summary>Seconds of game time in this frame: clamped, then scaled.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds in this frame, clamped but not scaled.</summary>
    public static float UnscaledDelta { get; private set; }

    public static float Scale { get; set; } = 1;

    /// <summary>Seconds of game time since the world began.</summary>
    public static double Game { get; private set; }

    /// <summary>Seconds since the world began, neither clamped nor scaled.</summary>
    public static double Real { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The wall clock in the device's time zone.</summary>
    public static DateTimeOffset Now => World.Host.Clock.GetLocalNow();

    public static TimeZoneInfo Zone => World.Host.Clock.LocalTimeZone;

    internal static void Advance(float realSeconds)
    {
        Frame++;
        UnscaledDelta = MathF.Min(realSeconds, MaxStep);
        Delta = UnscaledDelta * Scale;
        Game += Delta;
        Real += realSeconds;
    }

    internal static void Reset() => (Delta, UnscaledDelta, Scale, Game, Real, Frame) = (0, 0, 1, 0, 0, 0);
}
