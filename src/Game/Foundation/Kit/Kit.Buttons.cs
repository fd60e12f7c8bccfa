namespace Lanternfall.Game.Foundation;

public static partial class Kit
{
    private const float ButtonWidth = 250, ButtonHeight = 92;

    public static TextButton Button(string text, ButtonStyle style = ButtonStyle.Primary, Action? onClick = null)
    {
        var caption = Text(text, Theme.HeadingSize);
        var face = Face(style, caption.Stretch());
        return face.Node.Add(new TextButton { Face = face, Caption = caption, Clicked = onClick });
    }

    /// <summary>A button with a row of anything on it.</summary>
    public static FaceButton Button(ButtonStyle style, Action? onClick, params IEnumerable<SceneItem?> children)
    {
        var face = Face(style, Row(6, children));
        return face.Node.Add(new FaceButton { Face = face, Clicked = onClick });
    }

    /// <summary>A button that says what it costs. The text may be empty.</summary>
    public static PriceButton PriceButton(string text, string? icon, string price, ButtonStyle style = ButtonStyle.Primary,
        Action? onClick = null)
    {
        var (caption, amount) = (Text(text, 30), Amount(icon, price, 30));
        var face = Face(style, Row(text == "" ? 0 : 8, caption, amount));
        return face.Node.Add(new PriceButton { Face = face, Caption = caption, Price = amount, Clicked = onClick });
    }

    /// <summary>A tile with an icon, a caption across its foot and a hidden red dot.</summary>
    public static IconButton IconButton(string? icon, string text, Action? onClick = null)
    {
        var (picture, caption, dot) = (Icon(icon).Stretch(12, 8, 12, 16), Text(text, 24).StretchX(-12).Bottom(-16),
            RedDot().Hidden());
        // It hangs over the tile's edge, and a tap there should count too.
        caption.BlocksPointer = true;
        return Panel(picture, caption, dot).Sized(96, 96).Node
            .Add(new IconButton { Icon = picture, Caption = caption, Dot = dot, Clicked = onClick });
    }

    /// <summary>A sprite that is a button, such as ui/back, ui/help, ui/pause, ui/plus or ui/minus.</summary>
    public static Button PictureButton(string key, Action? onClick = null) => Picture(key).Clickable(onClick);

    public static Button CloseButton(Action? onClick = null) => PictureButton("ui/close", onClick);

    /// <summary>An unseen button as large as its parent. Put it before the things that should not count.</summary>
    public static Button TapArea(Action? onClick = null) =>
        New(new KitButton { Clicked = onClick, PressedScale = 1 }).Stretch().Floating();

    extension(SceneItem item)
    {
        /// <summary>Makes anything a button, and returns that button.</summary>
        public Button Clickable(Action? onClick = null) =>
            item.Node.Add(new KitButton { Clicked = onClick, PressedScale = 0.96f });
    }

    extension<T>(T button) where T : FaceButton
    {
        /// <summary>For the rows of a list.</summary>
        public T Small() => Resize(button, 168, 68, 0.8f);

        /// <summary>For the main action of a page.</summary>
        public T Large() => Resize(button, 340, 116, 1.35f);
    }

    /// <summary>Every button and toggle of the kit calls this when it is clicked.</summary>
    internal static void PlayClick() => AudioManager.Instance.PlayEffect("ui/click");

    private static Image Face(ButtonStyle style, SceneItem content) =>
        Picture(Skin.Of(style), Box(content).Stretch(14, 2, 14, 10)).Sized(ButtonWidth, ButtonHeight);

    private static T Resize<T>(T button, float width, float height, float scale) where T : FaceButton
    {
        foreach (var label in button.Node.GetAllInChildren<Label>(includeInactive: true)) label.FontSize *= scale;
        foreach (var image in button.Node.GetAllInChildren<Image>(includeInactive: true))
            if (image.Mode == ImageMode.KeepAspect) image.Node.SizeOffset *= scale;
        return button.Sized(width, height);
    }
}
