namespace Lanternfall.Game.Foundation;

/// <summary>Takes the room that a notch has already used off its node's distance from the top.</summary>
public sealed class TopUIAdapter : Behaviour
{
    protected override void OnCreated()
    {
        var inset = ScreenShape.Current.Size.Y - SafeAreaUtils.GetSafeArea().Top;
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = -MathF.Max(0, MathF.Abs(Node.AnchoredPosition.Y) - inset) };
    }
}
