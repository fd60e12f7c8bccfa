namespace Lanternfall.Game.Tables;

/// <summary>A shape in which monsters arrive together.</summary>
public sealed class MonsterFormation : RowAsset
{
    /// <summary>Not used: the spawn row names the monsters.</summary>
    public List<string> monsterIds = [];

    /// <summary>Each member's offset from the spawn point, in world units.</summary>
    [Required] public List<Vector2> posList = [];
}
