using System.Diagnostics;

namespace Lanternfall.DevTool.Bench;

/// <summary>What a frame costs: milliseconds, and the bytes that it allocates on average.</summary>
public sealed record FrameCost(double MedianMs, double MeanMs, double P99Ms, double Bytes)
{
    /// <param name="warmUp">Frames run first and not counted, while code is compiled and lists grow.</param>
    public static FrameCost Of(Action frame, int frames = 600, int warmUp = 600)
    {
        for (var i = 0; i < warmUp; i++) frame();
        var times = new double[frames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return new(times[frames / 2], times.Average(), times[frames * 99 / 100], (double)allocated / frames);
    }
}
