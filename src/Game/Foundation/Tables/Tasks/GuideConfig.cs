namespace Lanternfall.Game.Tables;

/// <summary>The steps of the guide. It ends at the first id without a row.</summary>
public sealed class GuideConfig() : ListTable<int, GuideConfigElement>(row => row.id);

/// <summary>A row of <see cref="GuideConfig"/>.</summary>
public sealed class GuideConfigElement
{
    /// <summary>Key: guide type x 100 + step, from 101.</summary>
    public int id;

    /// <summary>Not used.</summary>
    public GuideType guideType;

    /// <summary>Who speaks.</summary>
    public DialogRoleEnum roleEnum;

    /// <summary>The line; empty for a button step.</summary>
    public string dialogStr = "";

    /// <summary>The page that has the button; empty for a dialog step.</summary>
    public string tipBtnUI = "";

    /// <summary>The button pointed at.</summary>
    public GuideTipBtn tipBtn;

    /// <summary>Given when the step is left.</summary>
    [Unrolled] public List<CurrencyCount> rewardList = [];

    /// <summary>White items given when the step is left.</summary>
    [Ref<EquipConfig>] public List<string> equipIdList = [];

    /// <summary>The item that the merge page points at.</summary>
    [Ref<EquipConfig>] public string checkEquipId = "";

    /// <summary>Panel opened when the step is left.</summary>
    [AssetKey<Template>] public string openUI = "";
}

public enum GuideType
{
    RandomChestEquipAndCombine = 1,
}

public enum GuideTipBtn
{
    ShopTab = 1,
    BoxChestSingle = 2,
    EquipTab = 3,
    FirstEquip = 4,
    EquipBtn = 5,
    OpenEquipCombineBtn = 6,
    SelectWhiteEquip = 7,
    EquipCombine = 8,
}
