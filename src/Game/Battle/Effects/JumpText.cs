namespace Lanternfall.Game.Battle;

/// <summary>A number of damage or healing.</summary>
public sealed class JumpText() : FloatingText(seconds: 0.6f, rise: 48)
{
    // A crowd takes the same few amounts over and over.
    private static readonly string?[] Written = new string?[10_000];

    public void Init(JumpTextType type, int value)
    {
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
        // By amount and frame, not by chance: blows on one monster part ways, and showing them never changes the battle.
        Drift = ((value + Time.Frame * 7) % 9 - 4) * 6;
        Restart();
    }

    [Template("JumpText")]
    private static SceneItem Build(JumpText number) => number.Showing(Kit.Text().Plain());
}

public enum JumpTextType
{
    Normal = 0,

    /// <summary>More than the attacker's attack.</summary>
    Double = 1,

    Recovery = 2,
    Crit = 3,
}
