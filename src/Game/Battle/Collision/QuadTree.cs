using System.Runtime.InteropServices;

namespace Lanternfall.Game.Battle;

/// <summary>
/// Finds the bodies near a rectangle. A region with too many bodies is quartered only when a query enters it, which
/// gives the answers of a fully built tree without paying for the parts that nobody asks about.
/// </summary>
public sealed class QuadTree
{
    private const int MaxBodiesPerNode = 6;
    private const int MaxLevel = 6;

    private readonly Region root = new(level: 0);
    private readonly List<Entry> entries = [];
    private readonly List<Found> found = new(64);

    // Beside the entries, index for index.
    private readonly List<int> lastFoundBy = [];

    private int query;

    /// <summary>Empties the tree and gives it a new area.</summary>
    public void Clear(Rect bounds)
    {
        root.Reset(bounds);
        entries.Clear();
        lastFoundBy.Clear();
        query = 0;
    }

    /// <summary>Once the tree holds more than one region's worth, a body wholly outside its area is found by nobody.</summary>
    public void Insert(QuadTreeColliderBox body)
    {
        root.Members.Add(entries.Count);
        root.IsSplit = false;
        entries.Add(new(body, body.AABBRect));
        lastFoundBy.Add(0);
    }

    /// <summary>The bodies of every leaf that the rectangle overlaps, each once. Valid until the next query.</summary>
    public ReadOnlySpan<Found> GetBodies(Rect rect)
    {
        found.Clear();
        query++;
        Collect(root, rect);
        return CollectionsMarshal.AsSpan(found);
    }

    private void Collect(Region region, in Rect rect)
    {
        if (region.Members.Count > MaxBodiesPerNode && region.Level < MaxLevel)
        {
            foreach (var quarter in region.Split(CollectionsMarshal.AsSpan(entries)))
                if (quarter.Bounds.Overlaps(rect)) Collect(quarter, rect);
            return;
        }
        var marks = CollectionsMarshal.AsSpan(lastFoundBy);
        var all = CollectionsMarshal.AsSpan(entries);
        foreach (var member in CollectionsMarshal.AsSpan(region.Members))
        {
            if (marks[member] == query) continue;
            marks[member] = query;
            found.Add(new(all[member].Body));
        }
    }

    /// <summary>A body that a query found. Held in a struct, a body is stored without the check of its type.</summary>
    public readonly record struct Found(QuadTreeColliderBox Body);

    /// <summary>A body, and its rectangle by sides that are each worked out once, as <see cref="Rect.Overlaps"/> does.</summary>
    private readonly struct Entry(QuadTreeColliderBox body, Rect rect)
    {
        public readonly QuadTreeColliderBox Body = body;
        public readonly float Left = rect.Left, Right = rect.Right, Bottom = rect.Bottom, Top = rect.Top;
    }

    /// <summary>A node. It keeps its quarters from tick to tick, so a grown tree allocates nothing.</summary>
    private sealed class Region(int level)
    {
        private Region[]? quarters;

        public int Level => level;

        public Rect Bounds { get; private set; }

        /// <summary>The indices of the bodies that overlap it, rising.</summary>
        public List<int> Members { get; } = [];

        public bool IsSplit { get; set; }

        public void Reset(Rect bounds)
        {
            (Bounds, IsSplit) = (bounds, false);
            Members.Clear();
        }

        /// <summary>Its quarters, counter-clockwise from the lower left. A member joins each quarter that it overlaps.</summary>
        public Region[] Split(ReadOnlySpan<Entry> entries)
        {
            quarters ??= [new(level + 1), new(level + 1), new(level + 1), new(level + 1)];
            if (IsSplit) return quarters;
            IsSplit = true;
            var (x, y, width, height) = (Bounds.X, Bounds.Y, Bounds.Width / 2, Bounds.Height / 2);
            var (lowerLeft, lowerRight, upperRight, upperLeft) = (quarters[0], quarters[1], quarters[2], quarters[3]);
            lowerLeft.Reset(new(x, y, width, height));
            lowerRight.Reset(new(x + width, y, width, height));
            upperRight.Reset(new(x + width, y + height, width, height));
            upperLeft.Reset(new(x, y + height, width, height));

            // The lower left and the upper right quarters have between them every side of the four.
            var (first, last) = (lowerLeft.Bounds, upperRight.Bounds);
            foreach (var member in CollectionsMarshal.AsSpan(Members))
            {
                ref readonly var body = ref entries[member];
                var (isLeft, isRight) = (body.Right > first.Left && body.Left < first.Right,
                    body.Right > last.Left && body.Left < last.Right);
                var (isLower, isUpper) = (body.Top > first.Bottom && body.Bottom < first.Top,
                    body.Top > last.Bottom && body.Bottom < last.Top);
                if (isLeft && isLower) lowerLeft.Members.Add(member);
                if (isRight && isLower) lowerRight.Members.Add(member);
                if (isRight && isUpper) upperRight.Members.Add(member);
                if (isLeft && isUpper) upperLeft.Members.Add(member);
            }
            return quarters;
        }
    }
}
