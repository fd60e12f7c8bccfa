/*
 * Filters the skill table down to usable recipes on the first frame and makes one NewCombinItem
 * for each.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The super weapons that can be made in this battle.</summary>
public sealed class UICombinList2 : UIBase
{
    public const string Key = "CombinList_Panel";

    private static readonly Template<NewCombinItem> combinItemPrefab = Template.Of(NewCombinItem.Create);

    private ScrollView list = null!;

    protected override void OnFirstFrame()
    {
        // The row is the first ingredient, not the super weapon. It must have a recipe, be within
        // reach and belong to this battle's pool.
        var recipes = ConfigManager.Instance.SkillConfigData.GetAll()
            .Where(row => row.skillSynthesis.canSynthesis && SkillOffers.IsWithinReach(row) && SkillOffers.IsInPool(row));
        CommonUtils.InitDataListItem(recipes.ToList(), combinItemPrefab, list.Content,
            (row, item, _) => item.Init(row.id));
    }

    [Template(Key)]
    private static DialogFrame Build(UICombinList2 panel) =>
        Kit.Dialog("合成表", 660, panel.CloseUI,
            Kit.Hint("满级武器加上对应的道具，就能合成超武"),
            panel.list = Kit.List(10).Tall(800));
}
