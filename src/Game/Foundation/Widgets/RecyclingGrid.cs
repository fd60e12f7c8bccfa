namespace Lanternfall.Game.Foundation;

/// <summary>
/// A grid of any length that has widgets only for the rows in view. Its node must be the first thing in a scroll view's content.
/// </summary>
public sealed class RecyclingGrid<TItem>(Template<TItem> template, int columns, float cell, float gap) : Behaviour
    where TItem : Component
{
    private readonly List<TItem> items = [];
    private Action<int, TItem> bind = static (_, _) => { };
    [SetByCode] private ScrollView view = null!; // The one it stands in, found once it is created.
    private int count;
    private int capacity;
    private (int First, int End) shown;

    private float Step => cell + gap;

    /// <summary>Enough for the view, with a row to spare on each side.</summary>
    private int Capacity => (Maths.Ceil(view.Viewport.Height / Step) + 3) * columns;

    /// <param name="entryCount">The length of the list.</param>
    /// <param name="bindItem">Draws the entry of an index. It is called again whenever that entry comes into view.</param>
    public void Show(int entryCount, Action<int, TItem> bindItem)
    {
        (count, bind, shown) = (entryCount, bindItem, default);
        Node.Sized(columns * Step - gap, MathF.Max((count + columns - 1) / columns * Step - gap, 0));
        view.ScrollTo(view.Offset);
        BindRowsInView();
    }

    /// <summary>Scrolls an entry into view, and gives its widget, which stands for it until the list scrolls on.</summary>
    public TItem Reveal(int index)
    {
        view.ScrollTo(new Vector2(0, index / columns * Step - (view.Viewport.Height - cell) / 2));
        BindRowsInView();
        return items[index % capacity];
    }

    protected override void OnCreated()
    {
        view = Node.GetInParents<ScrollView>()!;
        view.Scrolled += BindRowsInView;
    }

    private void BindRowsInView()
    {
        // Entry i has widget i % capacity, so a view that layout has resized must bind them all again.
        var before = capacity == Capacity ? shown : default;
        capacity = Capacity;
        var first = Math.Clamp((Maths.Floor(view.Offset.Y / Step) - 1) * columns, 0, Math.Max(count - capacity, 0));
        shown = (first, Math.Min(first + capacity, count));
        while (items.Count < shown.End - first) items.Add(template.Instantiate(Node));
        CommonUtils.SetObjectListActiveNum(items, shown.End - first);

        for (var index = first; index < shown.End; index++)
        {
            if (index >= before.First && index < before.End) continue;
            var (item, (row, column)) = (items[index % capacity], Math.DivRem(index, columns));
            item.Node.AnchorMin = item.Node.AnchorMax = Vector2.UnitY;
            item.At(column * Step + cell / 2, -row * Step - cell / 2);
            bind(index, item);
        }
    }
}
