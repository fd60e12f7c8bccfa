namespace Lanternfall.Game.Foundation;

/// <summary>Fits its node to the safe area.</summary>
public sealed class SafeAreaAdapter : Behaviour
{
    protected override void OnCreated() => ScreenShape.Current.Anchor(Node, SafeAreaUtils.GetSafeArea());
}
