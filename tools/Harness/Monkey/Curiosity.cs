namespace Lanternfall.Harness;

/// <summary>
/// Chooses what the monkey taps. It favours what it has tapped least, and so finds its way into every corner and out again.
/// </summary>
internal sealed class Curiosity(Random dice)
{
    private readonly Dictionary<string, int> taps = [];

    /// <summary>A widget in reach, if there is one.</summary>
    public (string Name, Vector2 Point)? Choose(Screen screen)
    {
        // Hit tests are dear, and nothing behind what covers the whole screen can pass one.
        var cover = Pointer.HitAt(DrawList.Canvas.Min + Vector2.One) is { } corner
            && corner.WorldRect.Contains(DrawList.Canvas.Max - Vector2.One) ? corner : null;
        var widgets = screen.Nodes
            .Where(node => node.Get<IClickHandler>() != null || node.Get<IPressHandler>() != null || node == cover)
            .SkipWhile(node => cover != null && node != cover)
            .Where(node => !screen.VisiblePart(node).IsEmpty)
            .GroupBy(NameOf)
            .OrderBy(alike => Math.Pow(taps.GetValueOrDefault(alike.Key) + 1, 2) * -Math.Log(dice.NextDouble()))
            .SelectMany(alike => alike.OrderBy(_ => dice.Next()), (alike, node) => (Name: alike.Key, Node: node));
        foreach (var (name, node) in widgets)
        {
            var point = PointIn(screen.VisiblePart(node));
            if (Pointer.HitAt(point) is not { } hit
                || (hit != node && (hit.GetInParents<IPointerHandler>() as Component)?.Node != node)) continue;
            taps[name] = taps.GetValueOrDefault(name) + 1;
            return (name, point);
        }
        return null;
    }

    public Vector2 PointIn(Rect area) => area.Min + area.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>Cells of one list share a name unless their words differ.</summary>
    private static string NameOf(Node widget)
    {
        var words = widget.GetInChildren<Label>()?.PlainText.Where(char.IsLetter).Take(6) ?? [];
        var place = widget.GetInParents<ScrollView>() == null
            ? $"#{widget.Parent?.Children.TakeWhile(child => child != widget).Count()}"
            : "";
        var panel = widget.GetInParents<UIBase>()?.GetType().Name;
        return $"{panel}/{widget.Parent?.Name}/{widget.Name}{place} {string.Concat(words)}";
    }
}
