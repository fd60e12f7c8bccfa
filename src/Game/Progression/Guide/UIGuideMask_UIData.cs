namespace Lanternfall.Game.Progression;

public sealed class UIGuideMask_UIData
{
    /// <summary>The button that the step points at.</summary>
    public Node? btnGo;
}
