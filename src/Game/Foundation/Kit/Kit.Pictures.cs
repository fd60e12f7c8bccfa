namespace Lanternfall.Game.Foundation;

public static partial class Kit
{
    /// <summary>A sprite at its own size. Sized otherwise, it stretches; the kit's surfaces keep their borders.</summary>
    public static Image Picture(string key, params IEnumerable<SceneItem?> children)
    {
        var image = New(new Image { Sprite = Sprite.Of(key) }).Named(key).Holding(children);
        image.SetNativeSize();
        return image;
    }

    /// <summary>A sprite in its own proportions, in a square. Without a key it is empty until it is given one.</summary>
    public static Image Icon(string? key = null, float size = 64) =>
        New(new Image { Sprite = key == null ? null : Sprite.Of(key), Mode = ImageMode.KeepAspect }).Sized(size, size);

    /// <summary>A flat colour as large as its parent.</summary>
    public static Image Fill(Color color, params IEnumerable<SceneItem?> children) =>
        New(new Image { Sprite = Sprite.White, Color = color }).Stretch().Holding(children);

    public static Image Card(params IEnumerable<SceneItem?> children) => Picture(Skin.Card, children);

    public static Image Panel(params IEnumerable<SceneItem?> children) => Picture(Skin.Panel, children);

    public static Image Inset(params IEnumerable<SceneItem?> children) => Picture(Skin.Inset, children);

    public static Image Pill(params IEnumerable<SceneItem?> children) => Picture(Skin.Pill, children);

    public static Image Divider() => Fill(Theme.Mist.WithAlpha(0.35f)).Tall(3);

    /// <summary>A golden outline just outside its parent.</summary>
    public static Image Selection() => Picture(Skin.Selection).Stretch(-8).Floating();

    /// <summary>The mark of something new, on its parent's top right corner.</summary>
    public static Image RedDot() => Picture("ui/dot").TopRight(-8, -8).Floating();

    public static Image Lock(float size = 56) => Icon("ui/lock", size);

    public static Image Tick(float size = 56) => Icon("ui/tick", size);

    /// <summary>From one value to the next. It points right; turn it for other ways.</summary>
    public static Image Arrow(float size = 48) => Icon("ui/arrow", size);

    /// <summary>Says that something can be improved.</summary>
    public static Image UpArrow(float size = 40) => Icon("ui/arrow-up", size);

    /// <summary>For paging and folding. It points right.</summary>
    public static Image Chevron(float size = 56) => Icon("ui/chevron", size);

    public static Image Glow(float size, Color? color = null) => Light("ui/glow", size, color);

    /// <summary>Slowly turning rays, behind a reward.</summary>
    public static Image Rays(float size, Color? color = null) => Light("ui/rays", size, color).With(new Spinner());

    extension<T>(T item) where T : SceneItem
    {
        /// <summary>Draws a <see cref="Skin"/> behind a row, column or box, at whatever size that takes.</summary>
        public T On(string skin) => item.With(new Image { Sprite = Sprite.Of(skin) });
    }

    extension(Image image)
    {
        /// <summary>Makes it stop the pointer.</summary>
        public Image Blocking()
        {
            image.BlocksPointer = true;
            return image;
        }
    }

    private static Image Light(string key, float size, Color? color)
    {
        var light = Icon(key, size).Tinted(color ?? Theme.Lamplight.WithAlpha(0.6f)).Floating();
        light.Additive = true;
        return light;
    }
}
