namespace Lanternfall.Harness;

// What a player sees and does. Everything goes through the host's input queue and real hit testing.
public partial class HeadlessWorld
{
    /// <summary>How long a tap waits for its target to ease in or be uncovered.</summary>
    private const int PatienceFrames = 90;

    private Vector2 finger;

    /// <summary>The texts on the screen, back to front and without tags; also those behind a pop-up.</summary>
    public IReadOnlyList<string> Texts
    {
        get
        {
            var screen = new Screen();
            return [.. screen.Labels.Where(screen.Shows).Select(label => label.PlainText)];
        }
    }

    /// <summary>Whether one of the <see cref="Texts"/> contains this.</summary>
    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>Taps a text that is within reach. Labels that say just this come before those that contain it.</summary>
    /// <param name="skip">How many such labels to pass over, in drawing order.</param>
    public void Tap(string text, int skip = 0) => Tap($"\"{text}\"", skip, screen =>
        from label in screen.Labels
        let plain = label.PlainText
        where plain.Contains(text)
        orderby plain != text, label.Node.GetInParents<IClickHandler>() == null
        let middle = plain[..plain.IndexOf(text)].EnumerateRunes().Count() + text.EnumerateRunes().Count() / 2
        select (label.Node, label.Node.ToWorld(label.CharacterRect(middle).Center)));

    /// <summary>Taps the middle of a widget, scrolling to it if need be. Throws if it is hidden or covered.</summary>
    public void Tap(SceneItem target) => Tap(target.Node.ToString(), 0, _ => [(target.Node, target.Node.WorldRect.Center)]);

    /// <summary>Taps whatever is at a point of the canvas, and lets what that asks for be loaded.</summary>
    public void TapAt(Vector2 point)
    {
        HostInput.PointerDown(finger = point);
        HostInput.PointerUp(point);
        Step(3);
    }

    public void Press(Vector2 point)
    {
        HostInput.PointerDown(finger = point);
        Step();
    }

    public void DragTo(Vector2 point, int frames = 1)
    {
        var start = finger;
        for (var i = 1; i <= frames; i++)
        {
            HostInput.PointerMove(finger = Vector2.Lerp(start, point, (float)i / frames));
            Step();
        }
    }

    public void Release()
    {
        HostInput.PointerUp(finger);
        Step();
    }

    /// <summary>A whole drag that comes to rest before it lets go, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        DragTo(to, frames: 6);
        Step(24);
        Release();
    }

    /// <summary>Types into the field that was tapped.</summary>
    public void Type(string text)
    {
        if (HostInput.TextArea == null) throw Failure("No input field is being edited.");
        HostInput.Text(text);
        Step();
    }

    public void Type(EditKey key)
    {
        HostInput.Key(key);
        Step();
    }

    private void Tap(string what, int skip, Func<Screen, IEnumerable<(Node Node, Vector2 Point)>> find)
    {
        for (var tries = 0; ; tries++)
        {
            var screen = new Screen();
            var found = find(screen).ToList();
            var (node, point) = found
                .Where(each => screen.Obstacle(each.Node, each.Point) == null || screen.ViewHiding(each.Node, each.Point) != null)
                .ElementAtOrDefault(skip);
            if (tries > PatienceFrames)
            {
                var reason = found.Select(each => screen.Obstacle(each.Node, each.Point)).LastOrDefault(each => each != null);
                throw Failure($"Cannot tap {what}: {reason ?? "it is not there"}. The screen says: {string.Join(" | ", Texts)}");
            }

            if (node == null) Step();
            else if (screen.ViewHiding(node, point) is { } view) ScrollTowards(view, screen.GripOn(view)!.Value, point);
            else
            {
                TapAt(point);
                return;
            }
        }
    }

    private void ScrollTowards(ScrollView view, Vector2 grip, Vector2 point)
    {
        var way = (view.Viewport.WorldRect.Center - point) * new Vector2(view.Horizontal ? 1 : 0, view.Vertical ? 1 : 0);
        // A drag too short to scroll would be a click on whatever is under the grip.
        if (way.Length() > 20) Drag(grip, grip + way);
        Run(0.6f);
    }
}
