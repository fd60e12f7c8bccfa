/*
 * Lays children along one axis in two passes: the first adds up their wishes so that the node can
 * fit itself to them, the second gives each child its slot in the resulting inner size.
 */
namespace Lanternfall.Engine;

/// <summary>Children one after the other. Those stretched along the line share the room that the others leave.</summary>
public abstract class LineLayout : Layout
{
    private readonly int along;

    private protected LineLayout(int axis) => along = axis;

    private protected override void Arrange(List<Node> children)
    {
        var (length, largest, growing) = (Spacing * Math.Max(children.Count - 1, 0), Vector2.Zero, 0);
        foreach (var child in children)
        {
            length += Wish(child)[along];
            largest = Vector2.Max(largest, Wish(child));
            if (child.Stretches(along)) growing++;
        }
        Node.FitTo(largest.WithElement(along, length) + Padding.Total);

        // Read only after FitTo, which may have resized the node. Negative when the children
        // overflow.
        var spare = InnerSize[along] - length;
        var next = growing > 0 ? 0 : spare * Align.Shares()[along];
        foreach (var child in children)
        {
            // With 300 inside, spacing 10 and wishes of 100, 0 and 0, the last two stretched,
            // spare is 180 and each takes 90.
            var taken = child.Stretches(along) ? MathF.Max(spare, 0) / growing : child.Size[along];
            Put(child, Vector2.Zero.WithElement(along, next), InnerSize.WithElement(along, taken), Align.Shares());
            next += taken + Spacing;
        }
    }
}

/// <summary>Left to right.</summary>
public sealed class RowLayout() : LineLayout(0);

/// <summary>Top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(1);
