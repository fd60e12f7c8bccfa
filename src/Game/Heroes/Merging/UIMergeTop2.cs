namespace Lanternfall.Game.Heroes;

/// <summary>Puts its node on the lower edge of a sibling.</summary>
public sealed class UIMergeTop2(Node mergeTopRect) : Behaviour
{
    protected override void OnFirstFrame() =>
        Node.LocalPosition = Node.LocalPosition with { Y = mergeTopRect.LocalPosition.Y + mergeTopRect.Rect.Bottom };
}
