namespace Lanternfall.Game.Tables;

/// <summary>A weighted list of wake-up attributes.</summary>
public sealed class AttributeRandomAdditionCountConfig : RowAsset
{
    /// <summary>The entries.</summary>
    public List<AttributeRandomItemElement> randomList = [];
}

public sealed class AttributeRandomItemElement
{
    /// <summary>The attribute.</summary>
    [Required, Ref<AttributeAdditionCountConfig>] public string attributeAdditionId = "";

    /// <summary>Relative chance.</summary>
    public float weight;
}
