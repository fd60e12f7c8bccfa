namespace Lanternfall.Game.Foundation;

/// <summary>Lays its node out at its first frame, instead of at that frame's end.</summary>
public sealed class ForceRebuildLayout : Behaviour
{
    protected override void OnFirstFrame() => Layout.RebuildNow(Node);
}
