/*
 * Turns the visible renderers into one sorted list of things and draws them from back to front.
 * Gather culls the roster and gives each lone renderer or sort group a key; Draw sorts the keys
 * and follows each one's index back to its thing. The lists are scratch space, refilled for every
 * camera drawn.
 */
using System.Runtime.InteropServices;

namespace Lanternfall.Engine;

/// <summary>Culls, sorts and draws the stage, behind the interface.</summary>
internal sealed class StageSystem() : FrameSystem<StageSystem>(FramePhase.LateUpdates)
{
    private const int IndexBits = 20;

    // A thing is a lone renderer or the chain of a sort group's renderers; its key ends in its index.
    private readonly List<(StageRenderer First, SortGroup? Group)> things = [];
    /// <summary>
    /// Only the keys are sorted. The things stay where they were added, which keeps the indices
    /// valid.
    /// </summary>
    private readonly List<ulong> keys = [];
    /// <summary>
    /// Raised by each Gather, which makes the slots that groups hold from earlier passes stale
    /// without resetting them.
    /// </summary>
    private int pass;

    public Roster<StageRenderer> Renderers { get; } = new();

    /// <summary>The running cameras; the last is the main one.</summary>
    public List<Camera> Cameras { get; } = [];

    public void Draw(DrawList list, Camera camera)
    {
        if (camera.Background.A > 0) list.Add(Sprite.White, DrawList.Canvas, Matrix3x2.Identity, camera.Background);
        Gather(camera.View);
        // Taken after Gather, since adding to the list could move its storage away from the span.
        var sorted = CollectionsMarshal.AsSpan(keys);
        sorted.Sort();

        var (toCanvas, isOnGround) = (camera.WorldToCanvas, true);
        foreach (var key in sorted)
        {
            // The backdrop ends at the quad count reached before the first thing above Ground; the
            // background colour is part of it.
            if (isOnGround && LayerOf(key) > SortingLayer.Ground) (list.BackdropEnd, isOnGround) = (list.Quads.Length, false);
            var (first, group) = things[(int)key & (1 << IndexBits) - 1];
            var tint = group?.Color ?? Color.White;
            for (var renderer = first; renderer != null; renderer = renderer.Next)
                renderer.Draw(list, renderer.Node.LocalToWorld * toCanvas, renderer.Color * tint);
        }
        if (isOnGround) list.BackdropEnd = list.Quads.Length;
    }

    // A host without a screen never draws, and must still let go of the dead.
    protected internal override void Tick() => Renderers.Sweep();

    protected internal override void Draw(DrawList list)
    {
        if (Camera.Main is { } camera) Draw(list, camera);
    }

    private void Gather(Rect view)
    {
        things.Clear();
        keys.Clear();
        pass++;
        foreach (var renderer in Renderers.Sweep())
        {
            var bounds = renderer.Bounds;
            if (renderer.Color.A <= 0 || bounds.IsEmpty) continue;
            if (!bounds.Transformed(renderer.Node.LocalToWorld).Overlaps(view)) continue;

            // Drops the link left from an earlier pass, which could draw a renderer twice or close
            // the chain into a loop.
            renderer.Next = null;
            if (renderer.Layer != null || renderer.Node.NearestSortGroup() is not { } group)
            {
                var height = renderer.SortHeight ?? renderer.Node.Position.Y;
                Add(renderer, null, renderer.Layer ?? SortingLayer.Figures, renderer.Order, height);
            }
            else if (group.Slot.Pass != pass)
            {
                // The first visible renderer of a group adds the thing; later ones find it by this
                // index.
                group.Slot = (pass, things.Count);
                Add(renderer, group, group.Layer, group.Order, group.Node.Position.Y);
            }
            else
            {
                // The span gives a reference into the list, where the indexer would give a copy of
                // the pair.
                Chain(ref CollectionsMarshal.AsSpan(things)[group.Slot.Index].First, renderer);
            }
        }
    }

    private void Add(StageRenderer first, SortGroup? group, SortingLayer layer, sbyte order, float height)
    {
        // The bits of a float, turned so that a greater y gives a smaller number.
        var bits = BitConverter.SingleToUInt32Bits(height + 0f);
        // Heights 1, 0 and -1 give 407FFFFF, 7FFFFFFF and BF800000 in hex, so lower things sort
        // later and end up in front. Adding 0 above turns -0 into 0, which makes the two tie.
        var depth = bits >> 31 == 0 ? bits ^ 0x7FFFFFFF : bits;
        // Shifts the order from -128..127 to 0..255, so that negative orders sort first.
        var band = (uint)layer << 8 | (uint)(order - sbyte.MinValue);
        // From the top: layer, order, depth, then 20 bits of index. The index settles ties in the
        // order of adding.
        keys.Add(((ulong)band << 32 | depth) << IndexBits | (uint)things.Count);
        things.Add((first, group));
    }

    private static SortingLayer LayerOf(ulong key) => (SortingLayer)(key >> IndexBits + 32 + 8);

    private static void Chain(ref StageRenderer first, StageRenderer added)
    {
        // Strictly less, so renderers of equal order keep the order in which they were met.
        if (added.Order < first.Order)
        {
            (added.Next, first) = (first, added);
            return;
        }
        var before = first;
        while (before.Next is { } next && next.Order <= added.Order) before = next;
        (added.Next, before.Next) = (before.Next, added);
    }
}
