namespace Lanternfall.Game.Battle;

/// <summary>A number of damage or healing, which rises within its cell of the <see cref="NumberPlaces"/>.</summary>
public sealed class JumpText() : FloatingText(Seconds, rise: Rise, startHeight: -Rise / 2)
{
    public const float Seconds = 0.6f;

    /// <summary>The place of one number, in world units.</summary>
    public static readonly Vector2 Cell = new(0.8f, 0.45f);

    /// <summary>In pixels: a third of a cell's height, so that two in cells one above the other stay apart.</summary>
    private const float Rise = 12;

    // A crowd takes the same few amounts over and over.
    private static readonly string?[] Written = new string?[10_000];

    /// <param name="order">Rises with each number shown, so that the newest is drawn over the others wherever they stand.</param>
    public void Init(JumpTextType type, int value, int order)
    {
        Canvas.SortHeight = -order;
        Text.Text = value >= 0 && value < Written.Length
            ? Written[value] ??= CommonUtils.GetKMBTStr(value, 2)
            : CommonUtils.GetKMBTStr(value, 2);
        (Text.FontSize, Text.Color, Text.BottomColor) = type switch
        {
            JumpTextType.Double => (30, Theme.Gold, (Color?)null),
            JumpTextType.Recovery => (30, Theme.Green, null),
            JumpTextType.Crit => (40, Theme.Gold, Color.Hex(0xf5821b)),
            _ => (26, Color.White, null),
        };
        Restart();
    }

    [Template("JumpText")]
    private static SceneItem Build(JumpText number)
    {
        var shown = number.Showing(Kit.Text().Plain());
        // Under the bars, which then stay readable: the numbers' heights say only which came last.
        number.Canvas.Order = -1;
        return shown;
    }
}

public enum JumpTextType
{
    Normal = 0,

    /// <summary>More than the attacker's attack.</summary>
    Double = 1,

    Recovery = 2,
    Crit = 3,
}
