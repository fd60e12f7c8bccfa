using System.Globalization;
using System.Xml.Linq;

namespace Lanternfall.Engine;

/// <summary>
/// An SVG file under <c>art/</c>, or with a key such as <c>monsters/bat#front-0</c> one of its top-level groups.
/// It covers the file's viewBox, whose units are canvas pixels.
/// </summary>
public sealed class Sprite : Picture, IAsset<Sprite>
{
    /// <summary>Plain white, to be tinted.</summary>
    public static readonly Sprite White = new("white", new(0, 0, 4, 4), default, []);

    /// <summary>Stands in, visibly, for a picture that is missing or broken.</summary>
    public static readonly Sprite Placeholder = new("placeholder", new(0, 0, 64, 64), default, []);

    private Sprite(string key, Vector4 viewBox, Vector4 slices, IReadOnlyList<string> groups)
    {
        (Key, Slices, Groups) = (key, slices, groups);
        (File, Group) = Split(key);
        Size = new(viewBox.Z, viewBox.W);
        Pivot = viewBox is { X: 0, Y: 0 } ? new(0.5f) : new(-viewBox.X / viewBox.Z, 1 + viewBox.Y / viewBox.W);
    }

    public string Key { get; }

    /// <summary>The path in the content folder.</summary>
    public string File { get; }

    /// <summary>The one top-level group shown, or null for the whole file.</summary>
    public string? Group { get; }

    /// <summary>The ids of the file's top-level groups, back to front.</summary>
    public IReadOnlyList<string> Groups { get; }

    public Vector2 Size { get; }

    /// <summary>Where the drawing's origin lies, as fractions with y up; the middle if the viewBox starts at 0 0.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The borders that do not stretch, from the root's <c>data-slice="left top right bottom"</c>.</summary>
    public Vector4 Slices { get; }

    /// <summary>The sprite of a key, or after a logged error the placeholder.</summary>
    public static Sprite Of(string key) => Assets.Get<Sprite>(key) ?? Placeholder;

    /// <summary>The keys of all the pictures in a folder of the art; "" is all of it.</summary>
    public static IEnumerable<string> KeysUnder(ContentFolder content, string folder) =>
        content.List($"art/{folder}").Where(file => file.EndsWith(".svg")).Select(file => file["art/".Length..^".svg".Length]);

    public static Sprite? Read(ContentFolder content, string key)
    {
        var (file, group) = Split(key);
        if (!content.Exists(file)) return null;
        if (group != null)
        {
            var whole = content.Read<Sprite>(key[..key.IndexOf('#')])!;
            return whole.Groups.Contains(group) ? new(key, whole) : null;
        }

        var svg = XElement.Parse(content.ReadText(file));
        var groups = svg.Elements().Where(child => child.Name.LocalName == "g").Select(child => (string?)child.Attribute("id"));
        var viewBox = FourNumbers(svg, "viewBox") ?? throw new FormatException("It has no viewBox.");
        return new(key, viewBox, FourNumbers(svg, "data-slice") ?? default, [.. groups.OfType<string>()]);
    }

    public override string ToString() => Key;

    private Sprite(string key, Sprite whole) : this(key, default, whole.Slices, whole.Groups) =>
        (Size, Pivot) = (whole.Size, whole.Pivot);

    private static (string File, string? Group) Split(string key) =>
        key.Split('#') is [var name, var group] ? ($"art/{name}.svg", group) : ($"art/{key}.svg", null);

    private static Vector4? FourNumbers(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value is not { } text ? null :
            new Vector4([.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);
}
