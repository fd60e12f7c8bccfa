using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Lanternfall.Desktop.Rasterising;

namespace Lanternfall.Desktop.Rendering;

/// <summary>Finds the best raster there is for a picture, and has worker threads make the ones that are lacking.</summary>
internal sealed class RasterCache(Atlas atlas, Rasteriser rasteriser)
{
    /// <summary>
    /// A size is rasterised once it has been wanted this long, so the sizes that a tween passes through are not.
    /// </summary>
    private const int SteadyFrames = 8;

    /// <summary>A stand-in enlarged more than this is too blurred to put up with.</summary>
    private const float TolerableZoom = 1.6f;

    /// <summary>Pictures of this many canvas pixels take several frames to paint.</summary>
    private const int SlowArea = 600 * 600;

    /// <summary>Of those, only backdrops are painted ahead at their full size: all would take too much memory.</summary>
    private const float PreviewScale = 0.3f;

    private readonly ConcurrentQueue<Sprite> toPreview = [];
    private readonly BlockingCollection<(Raster, Cutout)> finished = [];
    private readonly HashSet<string> reported = [];
    private long frame = 1;
    private int outstanding;

    /// <summary>Orders every exact size at once, and counts a stand-in as missing.</summary>
    public bool IsExacting { get; set; }

    /// <summary>The ordered rasters for which a search has found nothing to show.</summary>
    public HashSet<Raster> Missing { get; } = [];

    public int RastersMade { get; private set; }

    public void BeginFrame(float viewScale)
    {
        frame++;
        Missing.Clear();
        while (finished.TryTake(out var done)) Accept(done);
        if (outstanding == 0 && toPreview.TryDequeue(out var sprite) && RastersOf(sprite) is [])
            Prepare(sprite, Variant.Plain, RasterSize.Of(sprite, IsBackdrop(sprite) ? MathF.Min(viewScale, 1) : PreviewScale));
    }

    /// <summary>
    /// Has a picture that is slow to paint made in an idle moment, so that it never leaves a hole. Safe on any thread.
    /// </summary>
    public void Preview(Sprite sprite)
    {
        if (sprite.Size.X * sprite.Size.Y >= SlowArea) toPreview.Enqueue(sprite);
    }

    /// <summary>Asks for a raster that no frame has to wait for.</summary>
    public void Prepare(Picture picture, Variant variant, int size) => Find(picture, variant, size, out _);

    public Raster? Find(Picture picture, Variant variant, int size)
    {
        var shown = Find(picture, variant, size, out var wanted);
        if (shown == null) Missing.Add(wanted);
        return shown;
    }

    /// <summary>Takes in finished rasters until none is missing or the time is up.</summary>
    public void AwaitMissing(TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        while (Missing.Count > 0 && outstanding > 0)
        {
            var left = patience - Stopwatch.GetElapsedTime(start);
            if (left <= TimeSpan.Zero || !finished.TryTake(out var done, left)) break;
            Accept(done);
        }
        Missing.Clear();
    }

    private static bool IsBackdrop(Sprite sprite) => sprite.Size == DrawList.Canvas.Size;

    private static Raster? Exact(List<Raster> rasters, Variant variant, int size)
    {
        foreach (var raster in CollectionsMarshal.AsSpan(rasters))
            if (raster.Size == size && raster.Variant == variant) return raster;
        return null;
    }

    private Raster? Find(Picture picture, Variant variant, int size, out Raster wanted)
    {
        var rasters = RastersOf(picture);
        wanted = Exact(rasters, variant, size) ?? Wish(rasters, variant, size);
        var shown = wanted.Texture != null ? wanted : StandIn(picture, rasters, wanted);
        shown?.LastFrame = frame;
        return shown;
    }

    private List<Raster> RastersOf(Picture picture)
    {
        if (picture.RendererData is not Note note || note.Owner != this) picture.RendererData = note = new(this, []);
        return note.Rasters;
    }

    // Tweens and a dragged window edge wish for many sizes in passing, so a wish that has lapsed is used again.
    private Raster Wish(List<Raster> rasters, Variant variant, int size)
    {
        foreach (var raster in rasters)
        {
            if (raster.Texture != null || raster.IsOrdered || raster.LastFrame >= frame - 1) continue;
            (raster.Variant, raster.Size) = (variant, size);
            return raster;
        }
        rasters.Add(new(variant, size));
        return rasters[^1];
    }

    private Raster? StandIn(Picture picture, List<Raster> rasters, Raster wanted)
    {
        if (wanted.LastFrame != frame) wanted.Streak = wanted.LastFrame == frame - 1 ? wanted.Streak + 1 : 1;
        wanted.LastFrame = frame;

        var nearest = IsExacting ? null : Nearest(rasters, wanted.Variant, wanted.Size);
        if (nearest == null || wanted.Streak >= SteadyFrames || wanted.Size > nearest.Size * TolerableZoom)
            Order(picture, wanted);
        if (nearest == null && !IsExacting && wanted.Variant != Variant.Silhouette)
            nearest = Nearest(rasters, Variant.Plain, wanted.Size);
        return nearest;
    }

    private static Raster? Nearest(List<Raster> rasters, Variant variant, int size)
    {
        var (nearest, least) = ((Raster?)null, float.MaxValue);
        foreach (var raster in rasters)
        {
            var misfit = MathF.Max((float)raster.Size / size, 1.2f * size / raster.Size);
            if (raster.Texture != null && raster.Variant == variant && misfit < least) (nearest, least) = (raster, misfit);
        }
        return nearest;
    }

    private void Order(Picture picture, Raster raster)
    {
        if (raster.IsOrdered) return;
        raster.IsOrdered = true;
        outstanding++;
        ThreadPool.QueueUserWorkItem(
            static job => job.finished.Add((job.raster, job.rasteriser.Paint(job.picture, job.raster.Variant, job.raster.Size))),
            (finished, rasteriser, picture, raster), preferLocal: false);
    }

    private void Accept((Raster Raster, Cutout Cutout) done)
    {
        (done.Raster.IsOrdered, done.Raster.LastFrame) = (false, frame);
        outstanding--;
        RastersMade++;
        Missing.Remove(done.Raster);
        atlas.Store(done.Raster, done.Cutout, keepSince: frame - 1);
        if (done.Cutout.Fault is { } fault && reported.Add(fault)) Log.Error(fault);
    }

    private sealed record Note(RasterCache Owner, List<Raster> Rasters);
}
