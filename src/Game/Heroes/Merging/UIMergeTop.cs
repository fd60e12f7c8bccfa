namespace Lanternfall.Game.Heroes;

/// <summary>Puts its node one height below the pivot of a sibling.</summary>
public sealed class UIMergeTop(Node mergeTopRect) : Behaviour
{
    protected override void OnFirstFrame() =>
        Node.LocalPosition = Node.LocalPosition with { Y = mergeTopRect.LocalPosition.Y - mergeTopRect.Height };
}
