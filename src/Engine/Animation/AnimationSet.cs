namespace Lanternfall.Engine;

/// <summary>The steps of a creature's walk: the groups <c>front-N</c> and <c>back-N</c> of the picture with this key.</summary>
public sealed class AnimationSet : IAsset<AnimationSet>
{
    private AnimationSet(string key, Sprite[] front, Sprite[] back) => (Key, Front, Back) = (key, front, back);

    public string Key { get; }
    public IReadOnlyList<Sprite> Front { get; }

    /// <summary>The same as the front, for a creature that has no back view.</summary>
    public IReadOnlyList<Sprite> Back { get; }

    /// <summary>
    /// A looping walk for a sprite renderer or an image. It takes over the scale and rotation of the view's node.
    /// </summary>
    public AnimationClip Walk<TView>(TView view, bool back = false, float seconds = 0.5f) where TView : Component, ISpriteView =>
        AnimationClip.Loop(seconds).On(view).Frames(back ? Back : Front).Waddle();

    public static AnimationSet? Read(ContentFolder content, string key)
    {
        if (content.Read<Sprite>(key) is not { } whole) return null;
        var (front, back) = (Steps("front-"), Steps("back-"));
        if (front.Length == 0) throw new FormatException("It has no group front-0.");
        return new(key, front, back.Length > 0 ? back : front);

        Sprite[] Steps(string prefix) =>
        [
            .. whole.Groups.Where(group => group.StartsWith(prefix, StringComparison.Ordinal))
                .Select(group => content.Read<Sprite>($"{key}#{group}")!),
        ];
    }
}
