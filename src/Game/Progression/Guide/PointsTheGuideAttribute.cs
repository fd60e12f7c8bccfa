namespace Lanternfall.Game.Progression;

/// <summary>
/// A panel whose own code points the guide at these buttons when the running step names its key, rather than through a
/// <see cref="CheckUIGuide"/>. Without a button, it answers the steps that name it and point at none.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PointsTheGuideAttribute(params GuideTipBtn[] buttons) : Attribute
{
    public IReadOnlyList<GuideTipBtn> Buttons => buttons;
}
