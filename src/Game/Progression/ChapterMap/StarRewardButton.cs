namespace Lanternfall.Game.Progression;

/// <summary>The way to the rewards for stars, with the stars collected so far.</summary>
internal static class StarRewardButton
{
    public static Button Create(out Label starText, Func<bool> isWaiting, Action onClick)
    {
        var (stars, dot) = (Kit.Amount("ui/star", size: 30), Kit.RedDot().Hidden());
        starText = stars.Label;
        return Kit.Panel(
                Kit.Icon("icons/shop/chest-gold", 80).Left(12),
                Kit.Column(0, stars, Kit.Body("星级奖励", Theme.SmallSize)).CenterX(40).CenterY(2),
                dot)
            .Sized(220, 104).With(new RedDotWatch(dot, isWaiting)).Clickable(onClick);
    }
}
