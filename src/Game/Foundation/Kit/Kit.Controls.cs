namespace Lanternfall.Game.Foundation;

public static partial class Kit
{
    /// <summary>A tick box with its text to the right.</summary>
    public static KitToggle CheckBox(string text = "", Action<bool>? onChange = null)
    {
        var (tick, caption) = (Tick(52).At(3, 3), Body(text, 26));
        return Row(text == "" ? 0 : 12, Picture("ui/check-box", tick).Sized(48, 48), caption).Node
            .Add(new KitToggle { Caption = caption, OnView = tick, Changed = onChange });
    }

    /// <summary>An on-off switch with its text to the left.</summary>
    public static KitToggle Switch(string text = "", Action<bool>? onChange = null)
    {
        var (on, off, caption) = (Picture("ui/switch-on"), Picture("ui/switch-off"), Body(text));
        return Row(text == "" ? 0 : Theme.Gap, caption, on, off).Node
            .Add(new KitToggle { Caption = caption, OnView = on, OffView = off, Changed = onChange });
    }

    public static KitToggle Tab(string text, Action<bool>? onChange = null)
    {
        var (on, off, caption) = (Picture("ui/tab-on").Stretch(), Picture("ui/tab-off").Stretch(),
            Text(text).Stretch(12, 4, 12, 0));
        return Box(off, on, caption).StretchX().Tall(72)
            .Add(new KitToggle { Caption = caption, OnView = on, OffView = off, Changed = onChange });
    }

    /// <summary>Tabs that share their parent's width. The first starts out chosen, without a call-back.</summary>
    public static ToggleGroup Tabs(params Toggle[] tabs)
    {
        var group = Row(8, tabs).StretchX().Node.Add<ToggleGroup>();
        foreach (var tab in tabs) tab.Group = group;
        tabs.FirstOrDefault()?.SetWithoutNotify(true);
        return group;
    }

    public static ToggleGroup Tabs(Action<int> onSelect, params string[] texts) =>
        Tabs([.. texts.Select((text, index) => Tab(text, on => { if (on) onSelect(index); }))]);

    public static Slider Slider(float width, Action<float>? onChange = null)
    {
        var (fill, knob) = (Picture(Skin.Bar(Hue.Gold)).Stretch(4), Picture("ui/knob").Sized(48, 48));
        return New(new Slider { Fill = fill, Handle = knob, Changed = onChange }).Sized(width, 56)
            .Holding(Pill(fill).Stretch(0, 14, 0, 14), knob);
    }

    /// <summary>One line to type in, as wide as its parent.</summary>
    public static InputField InputField(string placeholder = "", int characterLimit = 0)
    {
        var (text, hint) = (Ink(size: 30).Left(), Note(placeholder, 28).Aligned(Align.Left).Stretch());
        hint.Color = hint.Color.WithAlpha(0.6f);
        var caret = Fill(Theme.Ink).Sized(3, 36).Left();
        return Picture("ui/field", Box(hint, text, caret).Stretch(20, 6, 20, 4).With(new Clip())).StretchX().Tall(76).Node
            .Add(new InputField { Label = text, Placeholder = hint, Caret = caret, CharacterLimit = characterLimit });
    }

    /// <summary>A column that scrolls. It fills its parent until it is sized; its rows go under its <c>Content</c>.</summary>
    public static ScrollView List(float spacing, params IEnumerable<SceneItem?> children) =>
        Scroll(Column(spacing, children).Padded(0, 10));

    public static ScrollView GridList(int columns, float spacing, params IEnumerable<SceneItem?> children) =>
        Scroll(Grid(columns, spacing, children).Padded(0, 10));

    public static ScrollView SidewaysList(float spacing, params IEnumerable<SceneItem?> children) =>
        Scroll(Row(spacing, children).Padded(10, 0), sideways: true);

    /// <summary>Scrolls anything that has a length: a layout, a wrapped label, a sized box.</summary>
    public static ScrollView Scroll(SceneItem content, bool sideways = false)
    {
        // With both pivots in the top left corner, the start is zero as a local position too.
        content.Pivoted(0, 1);
        _ = sideways ? content.StretchY().Left() : content.StretchX().Top();
        var viewport = Box(content).Pivoted(0, 1).Stretch().With(new Clip());
        return New(new ScrollView { Content = content.Node, Horizontal = sideways, Vertical = !sideways }).Stretch()
            .Holding(viewport);
    }
}
