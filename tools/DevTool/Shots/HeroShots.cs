/*
 * Prepares each scene in a game of its own, reached in one of three ways: RolePage goes through
 * the lobby tab, Of opens a panel by its key, and Widgets puts loose templates on an empty page.
 * Of and Widgets first call PlayForAWhile, which fills the managers with money, heroes and
 * equipment. Data factories and follow-up actions run after that, because they read this state.
 * The managers are static instances, so a game must have been started before Hero or Weapon is
 * read.
 */
namespace Lanternfall.DevTool.Shots;

/// <summary>The role page, and the panels of heroes and their equipment.</summary>
public sealed class HeroShots : IShotSet
{
    /// <summary>
    /// Looked up again at each use, so it follows a change of the selected hero instead of holding
    /// on to an old one.
    /// </summary>
    private static HeroData Hero => HeroManager.Instance.GetCurHeroData();
    /// <summary>
    /// Counts on a weapon being worn, so read it only after PlayForAWhile has equipped the granted
    /// items.
    /// </summary>
    private static EquipData Weapon => EquipManager.Instance.GetEquipData(EquipType.Weapon)!;

    public IEnumerable<Shot> Shots =>
    [
        RolePage("", PlayForAWhile),
        RolePage("-new", () => { }),
        Of(UIRoleDetail.Key),
        Of(UIRoleDetail.Key, state: "-level-up", then: game => game.Tap("升级"), seconds: 0.3f),
        Of(UIRoleDetail.Key, state: "-star", then: game =>
        {
            // The panel is already open here, so the new choice is stored in the manager and then
            // announced through the lobby event before the tap. Hero 8 can be chosen because
            // PlayForAWhile has unlocked it.
            HeroManager.Instance.SelectHero("8");
            LobbyEvent.OnSelectRole.Invoke("8");
            game.Tap("星级");
        }),
        Of(UIRoleAttributeDetail.Key, () => "1"),
        Of(UIRoleBattleSkillDetail.Key, () => "102"),
        Of(UIRoleSkillUp.Key, () => new UIRoleSkillUp_UIData(Hero, Hero.skillDataList[4])),
        Of(UIRoleSkillChange.Key, () => new UIRoleSkillChange_UIData(Hero, Hero.skillDataList[4]), then: game => game.Tap("重铸")),
        Of(UIRoleCanChangeSkill.Key, () => Hero),
        Of(UIRoleChange.Key),
        Of(UIGetRole.Key, () => "3"),
        Of(UIRoleDetailShow.Key, () => "8",
            then: game => game.Tap(game.Panel<UIRoleDetailShow>().Node.GetInChildren<RoleSkillIconItem>()!)),
        Of(UIRoleLvUp.Key, () => Hero),
        Of(UIRoleStarUp.Key, () => Hero),
        Of(UIEquipmentProperty.Key, () => new UIEquipmentProperty_UIData(Weapon)),
        Of(UIEquipmentPropertyShow.Key,
            () => new UIEquipmentPropertyShow_UIData { equipId = "303", quality = EquipQuality.Blue }),
        Of(UILvResetConfirm.Key, () => Weapon),
        Of(UIEquipCombin.Key),
        Of(UIEquipCombin.Key, state: "-picking", then: game => PickCoats(game, 2)),
        Of(UIEquipCombinResult.Key, opening: UIEquipCombin.Key, seconds: 1.5f, then: game =>
        {
            // The shot carries the result panel's key but opens the merge panel, so the result is
            // reached by a real merge. The main coat and all its partners must be picked before
            // the merge button is tapped.
            PickCoats(game, CoatsForAMerge);
            game.Tap("合成");
        }),
        Of(UIEquipQualityGuideTip.Key, seconds: 2),
        Of(UIEquipCombinInfo.Key),
        Of(UIRateUp.Key),
        Of(UIWakeUpFreeFragment.Key),
        Of(UIRingFree.Key),
        Of(UIWakeUpShow.Key),
        Widgets("hero-sub-views", page =>
        {
            Template.Of(UIRoleDetail_Detail.Create).Instantiate(page).Init("1");
            Template.Of(UIRoleDetail_Skill.Create).Instantiate(page).Init("2");
        }),
        Widgets("hero-widgets", page =>
        {
            Template.Of(UIRoleEquipDebug.Create).Instantiate(page);
            Template.Of(SelectRoleItem.Create).Instantiate(page).Init("4");
            Template.Of(CombinPropertyUp.Create).Instantiate(page).Init(EquipAttributeType.Atk, 120, 168);
            foreach (var id in (ReadOnlySpan<string>)["1", "7", ""])
                Template.Of(WakeUpAttributeItem.Create).Instantiate(page).Init(id, null);
            foreach (var id in (ReadOnlySpan<string>)["1", "5", "9"])
            {
                var row = Template.Of(AttributeItem.Create).Instantiate(page);
                row.InitHeroConfig(Hero.Config);
                row.Init(id);
            }
        }),
    ];

    /// <summary>
    /// Hands prepare to InLobby as a callback instead of calling it here, as the managers it
    /// changes belong to the game being started. The state suffix keeps the shots of the one page
    /// apart.
    /// </summary>
    private static Shot RolePage(string state, Action prepare) => new(UIRoleEquip.Key + state, setup =>
    {
        var game = TestGame.InLobby(setup, _ => prepare());
        game.TapTab(LobbyTabEnum.Role);
        game.Run(1);
        return game;
    });

    /// <summary>
    /// The shot is named key plus state, while the panel opened is opening, or key when opening is
    /// null. That lets a shot be named after a panel which only appears through taps in then. The
    /// merge result, for example, opens UIEquipCombin, picks and merges, then runs 1.5 seconds
    /// instead of the default 0.8.
    /// </summary>
    private static Shot Of(
        string key, Func<object>? data = null, string state = "", string? opening = null, Action<TestGame>? then = null,
        float seconds = 0.8f) =>
        new(key + state, setup =>
        {
            var game = TestGame.Loaded(setup);
            PlayForAWhile();
            // The factory is called only now, as many of them read the hero or weapon that
            // PlayForAWhile has just set up.
            game.Open<UIBase>(opening ?? key, data?.Invoke());
            then?.Invoke(game);
            game.Run(seconds);
            return game;
        });

    /// <summary>
    /// For parts that have no panel key to open. The page is handed to the UI manager before fill
    /// adds the parts, and a second then runs before the scene is returned.
    /// </summary>
    private static Shot Widgets(string key, Action<Node> fill) => new(key, setup =>
    {
        var game = TestGame.Loaded(setup);
        PlayForAWhile();
        var page = Kit.Page("英雄", null);
        UIManager.Instance.Holding(page);
        fill(page.Body.Node);
        game.Run(1);
        return game;
    });

    /// <summary>A main coat and all the partners that its merge asks for.</summary>
    private static int CoatsForAMerge => ConfigManager.Instance.GetEquipMergeConfig(EquipQuality.Blue, 0)!.needCount + 1;

    /// <summary>
    /// Taps up to count blue coats with id 301, the ones PlayForAWhile grants for merging. With
    /// fewer matches it taps those it finds and raises no error.
    /// </summary>
    private static void PickCoats(TestGame game, int count)
    {
        var entries = game.Panel<UIEquipCombin>().Node.GetAllInChildren<EquipIconItem>();
        // The list is completed before the first tap, so a tap that changes an entry's data can't
        // alter which coats are chosen.
        foreach (var coat in entries.Where(entry => entry.equipData is { id: "301", quality: EquipQuality.Blue }).Take(count)
            .ToList()) game.Tap(coat);
    }

    /// <summary>
    /// Builds the state of a player some way into the game. Shots depend on its details: hero 8
    /// must be unlocked, and enough equal blue coats must be in the inventory, so check the
    /// factories and taps above before changing an id or a count.
    /// </summary>
    private static void PlayForAWhile()
    {
        var (heroes, inventory) = (HeroManager.Instance, InventoryManager.Instance);
        inventory.AddCurrencyCount(
        [
            new(CurrencyType.Coin, 128_450), new(CurrencyType.Fragment, 340), new(CurrencyType.Diamond, 640),
            new(CurrencyType.GoldSpoils, 4),
            new(CurrencyType.SilverySpoils, 12), new(EquipUtils.GetEquipUpgradeBlueprintCurrencyType(EquipType.Weapon), 86),
            new(EquipUtils.GetEquipUpgradeBlueprintCurrencyType(EquipType.Helmet), 31),
        ]);
        foreach (var hero in new[] { "2", "4", "8" }) heroes.UnlockHero(hero);
        // Heroes 3 and 5 get fragments without being unlocked here, while hero 8 has both, which
        // gives the panels different cases to show.
        foreach (var (hero, count) in new[] { ("3", 34), ("5", 12), ("8", 6) }) inventory.AddFragmentCount(hero, count);
        heroes.UpgradeHeroStar("1");
        heroes.UpgradeHeroLv("1", 27);
        heroes.UpgradeHeroLv("2", 6);
        Hero.skillDataList[0].UpgradeLv();
        // Index 6 needs a current hero with at least seven skills.
        Hero.skillDataList[6].UpgradeLv();
        CommonDataManager.Instance.RecordRingFreeShow();

        Grant("601", EquipQuality.Orange, 24, step: 1, worn: true);
        Grant("102", EquipQuality.Purple, 12, step: 2, worn: true);
        Grant("303", EquipQuality.Red, 35, worn: true);
        Grant("402", EquipQuality.Blue, 9, worn: true);
        Grant("202", EquipQuality.Green, 5, worn: true);
        Grant("603", EquipQuality.Purple, 1);
        // Grants just enough coats for one merge, with levels falling by three but never below 1.
        // If needCount were 2, the loop would run three times and give levels 7, 4 and 1; a fourth
        // coat would be level 1 too.
        for (var i = 0; i < CoatsForAMerge; i++) Grant("301", EquipQuality.Blue, Math.Max(1, 7 - 3 * i));
        foreach (var id in new[] { "101", "203", "401", "502", "602", "503", "103" })
        {
            // Every id comes in two qualities, so the inventory also holds items that differ in
            // quality alone.
            Grant(id, EquipQuality.Green, 1);
            Grant(id, EquipQuality.White, 1);
        }
    }

    /// <summary>
    /// The step argument becomes the item's qualityLv. An item is added to the inventory first and
    /// equipped after that, as the same object, so both managers are given one instance.
    /// </summary>
    private static void Grant(string id, EquipQuality quality, int lv, int step = 0, bool worn = false)
    {
        var item = new EquipData { id = id, quality = quality, lv = lv, qualityLv = step };
        EquipManager.Instance.AddEquipToInventory(item);
        if (worn) EquipManager.Instance.Equip(item);
    }
}
