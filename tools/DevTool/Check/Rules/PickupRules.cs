/*
 * Matches each battle item's type with the field that type relies on, and checks that the
 * configured drop box is a box.
 */
namespace Lanternfall.DevTool.Check;

/// <summary>Pickups have what their type needs.</summary>
internal static class PickupRules
{
    public static void Check(ContentCheck check)
    {
        // Gathers the arenas of all maps once for the loop. Any map will do here; LevelRules asks
        // for the arena on the map of the level that uses the door.
        var maps = check.All<LevelMapIdConfig>().ToList();
        foreach (var item in check.All<BattleItemConfigElement>())
        {
            check.RequireFilled(item, item.type switch
            {
                BattleItemType.Currency => [nameof(item.currencyType)],
                BattleItemType.AddSkill => [nameof(item.skillId)],
                BattleItemType.BossDoor => [nameof(item.bossOnceCreateConfigId)],
                _ => [],
            });
            if (item.type == BattleItemType.BossDoor)
                check.Require(maps.Exists(arena => arena.id == item.bossMapId),
                    item, nameof(item.bossMapId), $"no map has an arena \"{item.bossMapId}\"");
        }

        var battle = ContentCheck.Config.BattleConfig;
        if (ContentCheck.Config.BattleItemConfigData.Get(battle.dropBoxId) is { } box)
            check.Require(box.type == BattleItemType.Box, battle, nameof(battle.dropBoxId), $"{box.id} is not a Box");
    }
}
