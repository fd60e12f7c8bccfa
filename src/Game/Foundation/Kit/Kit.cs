namespace Lanternfall.Game.Foundation;

/// <summary>
/// The pieces that every panel is composed of; docs/interface.md is the tour. Each function makes a node that is not yet in
/// the world, and returns its main widget.
/// </summary>
public static partial class Kit
{
    /// <summary>An empty node, whose children place themselves.</summary>
    public static Node Box(params IEnumerable<SceneItem?> children) => new Node("Box").Holding(children);

    /// <summary>An empty node as large as its parent.</summary>
    public static Node Layer(params IEnumerable<SceneItem?> children) => Box(children).Named("Layer").Stretch();

    /// <summary>Fixed room in a row or column.</summary>
    public static Node Space(float size) => Box().Sized(size, size);

    /// <summary>Takes the room that is left in a row or column.</summary>
    public static Node Spring() => Layer();

    /// <summary>A sized item at another scale, in a box of the size that it then has, as rows and grids need it.</summary>
    public static Node Scaled(float scale, SceneItem item) =>
        Box(item.Scaled(scale)).Sized(item.Node.Width * scale, item.Node.Height * scale);

    public static RowLayout Row(float spacing, params IEnumerable<SceneItem?> children) =>
        New(new RowLayout { Spacing = spacing }).Holding(children);

    public static ColumnLayout Column(float spacing, params IEnumerable<SceneItem?> children) =>
        New(new ColumnLayout { Spacing = spacing }).Holding(children);

    public static GridLayout Grid(int columns, float spacing, params IEnumerable<SceneItem?> children) =>
        New(new GridLayout { Columns = columns, Spacing = spacing, Align = Align.Top }).Holding(children);

    /// <summary>A grid whose last row is centred: for a handful of rewards.</summary>
    public static GridLayout CenteredGrid(int columns, float spacing, params IEnumerable<SceneItem?> children) =>
        New(new GridLayout { Columns = columns, Spacing = spacing, AlignsShortRow = true }).Holding(children);

    /// <summary>Puts a widget on a node of its own.</summary>
    public static T New<T>(T widget) where T : Component => new Node(typeof(T).Name).Add(widget);

    extension<T>(T layout) where T : Layout
    {
        public T Padded(Insets padding)
        {
            layout.Padding = padding;
            return layout;
        }

        public T Padded(float horizontal, float vertical) => layout.Padded(new Insets(horizontal, vertical));

        public T Aligned(Align align)
        {
            layout.Align = align;
            return layout;
        }
    }
}
