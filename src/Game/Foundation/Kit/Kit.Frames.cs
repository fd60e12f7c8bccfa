namespace Lanternfall.Game.Foundation;

public static partial class Kit
{
    public const float DialogWidth = 620;

    /// <summary>Darkens the whole screen and keeps the pointer from what is behind: the root of a pop-up.</summary>
    public static Image Shade(params IEnumerable<SceneItem?> children) => Fill(Theme.Shade, children).Blocking();

    /// <summary>A picture of the whole screen that keeps the pointer from what is behind.</summary>
    public static Image Backdrop(string key, params IEnumerable<SceneItem?> children) =>
        Picture(key, children).Stretch().Blocking();

    public static Captioned Ribbon(string title, float width = 480, string skin = "ui/ribbon")
    {
        var caption = Title(title).Stretch(68, 8, 68, 24);
        var image = Picture(skin, caption).Wide(width);
        return image.Node.Add(new Captioned { Image = image, Caption = caption });
    }

    /// <summary>A modal box under a ribbon, as high as its column of children. Its node is the shade.</summary>
    /// <param name="onClose">Null for no close button.</param>
    public static DialogFrame Dialog(string title, float width, Action? onClose, params IEnumerable<SceneItem?> children)
    {
        var ribbon = Ribbon(title, MathF.Min(width - 150, 480)).Top(-44).Floating();
        var close = CloseButton(onClose).TopRight(-14, -18).Floating();
        close.SetActive(onClose != null);
        var body = Column(Theme.Margin, [.. children, ribbon, close]).Padded(new Insets(36, 92, 36, 48)).Wide(width)
            .Named("Dialog");
        body.With(new Image { Sprite = Sprite.Of(Skin.Dialog), BlocksPointer = true });
        var shade = Shade(body).Node;
        body.With(new UIBaseAnimation(OpenCloseAnimEnum.Scale) { Backdrop = shade });
        return shade.Add(new DialogFrame { Body = body, Title = ribbon.Caption, CloseButton = close });
    }

    public static DialogFrame Dialog(string title, Action? onClose, params IEnumerable<SceneItem?> children) =>
        Dialog(title, DialogWidth, onClose, children);

    /// <summary>A whole screen: backdrop, a header with title and back button, and under it a column of children.</summary>
    /// <param name="onBack">Null for no back button.</param>
    public static PageFrame Page(string title, string backdrop, Action? onBack, params IEnumerable<SceneItem?> children)
    {
        var caption = Title(title, 40).Stretch(120, 0, 120, 12);
        var back = PictureButton("ui/back", onBack).TopLeft(Theme.Margin, 8);
        back.SetActive(onBack != null);
        var header = Picture("ui/header", caption, back).StretchX().Top();
        var body = Column(Theme.Gap, children).Aligned(Align.Top).Stretch(Theme.Margin, 128, Theme.Margin, Theme.Margin);
        return Backdrop(backdrop, body, header).With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut)).Node
            .Add(new PageFrame { Body = body, Header = header, Title = caption, BackButton = back });
    }

    public static PageFrame Page(string title, Action? onBack, params IEnumerable<SceneItem?> children) =>
        Page(title, "backdrops/page", onBack, children);
}
