namespace Lanternfall.Game.Battle;

/// <summary>One chunk of the map.</summary>
public sealed class MapItem : Behaviour
{
    /// <summary>Holds what stands on the chunk. It lives among the creatures, not under the chunk.</summary>
    public Node objTransform = null!;

    public Cell CurCell { get; private set; }

    public void Init(Cell cell)
    {
        CurCell = cell;
        objTransform.SetParent(BattleScene.Instance.entityLayer, keepWorldPosition: true);
    }
}
