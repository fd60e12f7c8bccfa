namespace Lanternfall.Game.Foundation;

/// <summary>Small movements that draw the eye. They also run while the game is paused.</summary>
public static class Flourishes
{
    /// <summary>
    /// Grows from nothing; give the items of a list their <paramref name="order"/> to make them come one by one.
    /// </summary>
    public static Tween PopIn(this Node node, int order = 0)
    {
        node.KillTweens();
        node.SetScale(0);
        return node.TweenScale(1, 0.25f).Eased(Ease.OutBack).Delayed(Math.Min(order, 16) * 0.05f).Unscaled();
    }

    /// <summary>Swells for a moment, as a counter does when it changes.</summary>
    public static void Bump(this Node node)
    {
        node.KillTweens();
        node.SetScale(1.25f);
        node.TweenScale(1, 0.25f).Unscaled();
    }

    /// <summary>Swells, with the sound of something made better.</summary>
    public static void Celebrate(this Node node)
    {
        node.Bump();
        AudioManager.Instance.PlayEffect("ui/upgrade");
    }
}
