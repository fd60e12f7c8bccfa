using System.Globalization;
using System.Xml.Linq;

namespace Lanternfall.Engine;

/// <summary>
/// A cut-out figure: each top-level group of its picture is a bone, with <c>data-pivot</c> and perhaps <c>data-parent</c>.
/// A group with <c>data-skin</c> and <c>data-bone</c> is instead what that bone wears in that skin.
/// </summary>
public sealed class SkeletonData : IAsset<SkeletonData>
{
    public const string DefaultSkin = "default";

    private readonly Dictionary<(string Skin, string Bone), Sprite> pictures = [];

    private SkeletonData(ContentFolder content, Sprite whole)
    {
        Whole = whole;
        var groups = XElement.Parse(content.ReadText(whole.File)).Elements()
            .Where(child => child.Name.LocalName == "g" && child.Attribute("id") != null).ToList();
        var boneGroups = groups.FindAll(group => group.Attribute("data-skin") == null);
        if (boneGroups.Count == 0) throw new FormatException("It has no groups to be its bones.");

        var names = boneGroups.ConvertAll(Id);
        Bones = boneGroups.ConvertAll(group => new Bone(Id(group), ParentOf(group, names), JointOf(group)));
        foreach (var bone in Bones) CheckAncestry(bone);

        var skins = groups.ConvertAll(group => (string?)group.Attribute("data-skin") ?? DefaultSkin);
        Skins = [.. skins.Prepend(DefaultSkin).Distinct()];
        foreach (var (group, skin) in groups.Zip(skins))
            pictures[(skin, (string?)group.Attribute("data-bone") ?? Id(group))] = content.Read<Sprite>($"{Key}#{Id(group)}")!;
    }

    public string Key => Whole.Key;

    /// <summary>The figure at rest, in one piece.</summary>
    public Sprite Whole { get; }

    /// <summary>What its picture covers, in pixels from its feet.</summary>
    public Rect Area => Rect.Between(-Whole.Pivot * Whole.Size, (Vector2.One - Whole.Pivot) * Whole.Size);

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Bone> Bones { get; }

    /// <summary>"default", then the others in the order of the file.</summary>
    public IReadOnlyList<string> Skins { get; }

    public static SkeletonData? Read(ContentFolder content, string key) =>
        content.Read<Sprite>(key) is { } whole ? new(content, whole) : null;

    /// <summary>What a bone wears in a skin, or else in the default one.</summary>
    public Sprite PictureOf(Bone bone, string skin) =>
        pictures.GetValueOrDefault((skin, bone.Name)) ?? pictures[(DefaultSkin, bone.Name)];

    private static string Id(XElement group) => group.Attribute("id")!.Value;

    private static int ParentOf(XElement group, List<string> names) =>
        group.Attribute("data-parent")?.Value is not { } parent ? -1
        : names.Contains(parent) ? names.IndexOf(parent)
        : throw new FormatException($"The parent of {Id(group)} is not a bone.");

    private static Vector2 JointOf(XElement group) =>
        group.Attribute("data-pivot")?.Value.Split(' ') is [var x, var y]
            ? new(float.Parse(x, CultureInfo.InvariantCulture), -float.Parse(y, CultureInfo.InvariantCulture))
            : throw new FormatException($"The bone {Id(group)} has no data-pivot.");

    private void CheckAncestry(Bone bone)
    {
        for (var depth = 0; bone.Parent >= 0; bone = Bones[bone.Parent])
            if (++depth > Bones.Count) throw new FormatException($"The bone {bone.Name} hangs from itself.");
    }

    /// <param name="Parent">An index into the bones, or -1.</param>
    /// <param name="Joint">In pixels from the figure's feet, y up.</param>
    public sealed record Bone(string Name, int Parent, Vector2 Joint);
}
