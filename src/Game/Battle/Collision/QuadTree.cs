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
    private readonly List<IQuadTreeBody> bodies = [];
    private readonly List<IQuadTreeBody> found = new(64);

    // Beside the bodies, index for index.
    private readonly List<Rect> rects = [];
    private readonly List<int> lastFoundBy = [];

    private int query;

    /// <summary>Empties the tree and gives it a new area.</summary>
    public void Clear(Rect bounds)
    {
        root.Reset(bounds);
        bodies.Clear();
        rects.Clear();
        lastFoundBy.Clear();
        query = 0;
    }

    /// <summary>Once the tree holds more than one region's worth, a body wholly outside its area is found by nobody.</summary>
    public void Insert(IQuadTreeBody body)
    {
        root.Members.Add(bodies.Count);
        root.IsSplit = false;
        bodies.Add(body);
        rects.Add(body.AABBRect);
        lastFoundBy.Add(0);
    }

    /// <summary>The bodies of every leaf that the rectangle overlaps, each once. Valid until the next query.</summary>
    public ReadOnlySpan<IQuadTreeBody> GetBodies(Rect rect)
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
            foreach (var quarter in region.Split(CollectionsMarshal.AsSpan(rects)))
                if (quarter.Bounds.Overlaps(rect)) Collect(quarter, rect);
            return;
        }
        var marks = CollectionsMarshal.AsSpan(lastFoundBy);
        foreach (var member in CollectionsMarshal.AsSpan(region.Members))
        {
            if (marks[member] == query) continue;
            marks[member] = query;
            found.Add(bodies[member]);
        }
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

        /// <summary>Its quarters, counter-clockwise from the lower left.</summary>
        public Region[] Split(ReadOnlySpan<Rect> rects)
        {
            quarters ??= [new(level + 1), new(level + 1), new(level + 1), new(level + 1)];
            if (IsSplit) return quarters;
            IsSplit = true;
            var (x, y, width, height) = (Bounds.X, Bounds.Y, Bounds.Width / 2, Bounds.Height / 2);
            quarters[0].Fill(new(x, y, width, height), this, rects);
            quarters[1].Fill(new(x + width, y, width, height), this, rects);
            quarters[2].Fill(new(x + width, y + height, width, height), this, rects);
            quarters[3].Fill(new(x, y + height, width, height), this, rects);
            return quarters;
        }

        private void Fill(Rect bounds, Region parent, ReadOnlySpan<Rect> rects)
        {
            Reset(bounds);
            foreach (var member in CollectionsMarshal.AsSpan(parent.Members))
                if (bounds.Overlaps(rects[member])) Members.Add(member);
        }
    }
}
