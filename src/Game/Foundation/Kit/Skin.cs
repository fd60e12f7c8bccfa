namespace Lanternfall.Game.Foundation;

/// <summary>The kit's stretchable surfaces, by sprite key.</summary>
public static class Skin
{
    public const string Card = "ui/card";
    public const string Panel = "ui/panel";
    public const string Dialog = "ui/dialog";

    /// <summary>A dark well in a panel.</summary>
    public const string Inset = "ui/inset";

    /// <summary>A well in a card.</summary>
    public const string PaperInset = "ui/paper-inset";

    /// <summary>A dark capsule, behind amounts and timers.</summary>
    public const string Pill = "ui/pill";

    /// <summary>A white rounded rectangle, to be tinted.</summary>
    public const string Round = "ui/round";

    /// <summary>A golden outline around what is chosen.</summary>
    public const string Selection = "ui/selection";

    public static string Of(ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => "ui/button-gold",
        ButtonStyle.Confirm => "ui/button-green",
        ButtonStyle.Blue => "ui/button-blue",
        ButtonStyle.Violet => "ui/button-violet",
        ButtonStyle.Danger => "ui/button-red",
        ButtonStyle.Quiet => "ui/button-quiet",
        _ => "ui/button-grey",
    };

    public static string Frame(EquipQuality quality) => quality == EquipQuality.None ? "ui/frame-empty" : Keyed("frame", quality);

    public static string Bar(Hue hue) => Keyed("bar", hue);

    public static string Tag(Hue hue) => Keyed("tag", hue);

    private static string Keyed(string family, Enum variant) => $"ui/{family}-{variant.ToString().ToLowerInvariant()}";
}
