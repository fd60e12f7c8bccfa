using System.Text;

namespace Lanternfall.Engine;

/// <summary>
/// One line of text that the player edits. It is always shown plain, and takes no character that the host's font lacks.
/// </summary>
public sealed class InputField : Control, IClickHandler, IArranger
{
    private readonly List<Rune> runes = [];
    private string text = "";
    private string composing = "";
    private int caretIndex;
    private double caretMovedAt;

    /// <summary>Pinned to the left of a clipping parent, in which it slides to keep the caret in sight.</summary>
    public required Label Label { get; init => (field = value).RichText = false; }

    /// <summary>A sibling of the label, pinned to the left too.</summary>
    public Graphic? Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>The most characters that it takes; 0 for any number.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Setting another text calls <see cref="Changed"/>.</summary>
    public string Text
    {
        get => text;
        set
        {
            runes.Clear();
            caretIndex = 0;
            Insert(value);
        }
    }

    public bool IsEditing => InputSystem.Current.Focus == this;
    public Action<string>? Changed { get; set; }

    /// <summary>Called on Enter or Escape, on a press elsewhere (before that does anything), and on being hidden.</summary>
    public Action<string>? EditEnded { get; set; }

    public void BeginEdit()
    {
        if (IsEditing) return;
        InputSystem.Current.Focus?.EndEdit();
        InputSystem.Current.Focus = this;
        caretIndex = runes.Count;
        Show();
    }

    public void EndEdit()
    {
        if (!IsEditing) return;
        InputSystem.Current.Focus = null;
        Compose("");
        if (!IsDestroyed) Log.Guard(text, EditEnded);
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!Responds) return;
        BeginEdit();
        Compose("");
        var x = Label.Node.ToLocal(pointer.Position).X;
        caretIndex = Enumerable.Range(0, runes.Count).Count(i => Label.CharacterRect(i).Center.X < x);
    }

    void IArranger.Arrange()
    {
        var editing = IsRunning && IsEditing;
        Layout.RebuildNow(Label.Node);
        var before = editing ? Math.Min(caretIndex + composing.Length, Label.CharacterCount) : 0;
        var caretX = before == 0 ? 0 : Label.CharacterRect(before - 1).Right - Label.Node.Rect.Left;
        var slide = MathF.Min(0, Label.Node.Parent!.Width - caretX - (Caret?.Node.Width ?? 0));
        Label.Node.AnchoredPosition = new(slide, 0);
        if (Caret == null) return;
        Caret.Node.AnchoredPosition = new(slide + caretX, 0);
        Caret.Color = Caret.Color.WithAlpha(editing && (Time.Real - caretMovedAt) % 1 < 0.6 ? 1 : 0);
    }

    internal void Insert(string typed)
    {
        var font = World.Host.Services.Find<IFontMetrics>();
        foreach (var rune in typed.EnumerateRunes())
        {
            var fits = CharacterLimit == 0 || runes.Count < CharacterLimit;
            if (!Rune.IsControl(rune) && font?.Draws(rune.Value) != false && fits) runes.Insert(caretIndex++, rune);
        }
        composing = "";
        Commit();
    }

    internal void Compose(string draft)
    {
        composing = draft;
        Show();
    }

    internal void Strike(EditKey key)
    {
        // While composing, the keys belong to the input method. This is the only place that knows: a host passes on the
        // drafts and the keys in the order that they came.
        if (composing != "") return;
        if (key == EditKey.Backspace && caretIndex > 0) runes.RemoveAt(--caretIndex);
        if (key == EditKey.Delete && caretIndex < runes.Count) runes.RemoveAt(caretIndex);
        caretIndex = key switch
        {
            EditKey.Left => Math.Max(caretIndex - 1, 0),
            EditKey.Right => Math.Min(caretIndex + 1, runes.Count),
            EditKey.Home => 0,
            EditKey.End => runes.Count,
            _ => caretIndex,
        };
        Commit();
        if (key is EditKey.Enter or EditKey.Escape) EndEdit();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEdit();
    }

    private void Commit()
    {
        var before = text;
        text = string.Concat(runes);
        Show();
        if (text != before) Log.Guard(text, Changed);
    }

    private void Show()
    {
        Label.Text = string.Concat(runes.Take(caretIndex)) + composing + string.Concat(runes.Skip(caretIndex));
        Placeholder?.SetActive(Label.Text == "");
        caretMovedAt = Time.Real;
    }
}
