/*
 * Shows an amount, or fixed words for luck, in a pair of colours chosen by kind and size. InitNum
 * sets the text and colours, and PlayUpAnim then starts the rise from age zero; the pose changes
 * only the colour's alpha, so the tier's hue lasts.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A floating number whose colours depend on its size.</summary>
public sealed class HpDecNum() : FloatingText(seconds: 0.8f, rise: 60)
{
    // Each in ascending order.
    private static readonly HpColorConfig[] hpColorConfig =
        [new(0, Color.White, Theme.Mist), new(100, Color.White, Theme.Gold), new(1000, Theme.Gold, Theme.DeepGold)];

    private static readonly HpColorConfig[] addHpColorConfig =
        [new(0, Color.White, Theme.Green), new(200, Theme.Green, Theme.DeepGreen)];

    private static readonly HpColorConfig[] addLuckyColorConfig = [new(0, Theme.Gold, Theme.Violet)];

    public void InitNum(HpDecNumType type, int num)
    {
        var tiers = type switch
        {
            HpDecNumType.AddHp => addHpColorConfig,
            HpDecNumType.AddLucky => addLuckyColorConfig,
            _ => hpColorConfig,
        };
        // The last tier whose start is reached wins: 250 damage passes 0 and 100 but not 1000, so
        // it is white over gold. A negative number reaches none and takes the first tier.
        var tier = tiers.LastOrDefault(each => each.startHp <= num, tiers[0]);
        Text.Text = type == HpDecNumType.AddLucky ? "LUCKY UP" : $"{num}";
        (Text.Color, Text.BottomColor) = (tier.top, tier.bottom);
    }

    public void PlayUpAnim() => Restart();

    [Template("HpDecNum")]
    private static SceneItem Build(HpDecNum number) => number.Showing(Kit.Text(size: 32).Plain());

    private readonly record struct HpColorConfig(int startHp, Color top, Color bottom);
}

public enum HpDecNumType
{
    Hurt = 0,
    AddHp = 1,
    AddLucky = 2,
}
