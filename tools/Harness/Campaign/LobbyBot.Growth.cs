/*
 * Turns coins, fragments and spare gear into strength. Grow first settles what is merged, worn and
 * equipped, because Upgrades offers only worn gear and equipped talents; it then buys the cheapest
 * step for its worth until none can be paid for. Purchases go through the lobby's screens: Train
 * and WorkOn open one, have a button pressed and leave it again. The managers hold the state, so
 * the properties here look it up afresh on each read.
 */
namespace Lanternfall.Harness;

// Gear, the hero and the talents. It stays with the first hero, whom the levels are balanced for.
internal sealed partial class LobbyBot
{
    /// <summary>A hero's level gives about as much as this many levels of anything else.</summary>
    private const int HeroLevelWorth = 2;

    private static HeroData Hero => HeroManager.Instance.GetCurHeroData();

    private static EquipManager Gear => EquipManager.Instance;

    private static TalentManager Talents => TalentManager.Instance;

    private static IEnumerable<TalentData> OwnTalents =>
        PlayerExpManager.Instance.IsUnlockFunction(PlayerExpUnlockFunction.Talent, 0)
            ? Tables.TalentConfigData.dataList.Select(row => Talents.GetTalentData(row.id)).OfType<TalentData>()
            : [];

    private UIRoleEquip RolePage() => Page<UIRoleEquip>(LobbyTabEnum.Role);

    private void Grow()
    {
        MergeGear();
        WearBestGear();
        UnlockHeroes();
        RaiseStar();
        EquipTalents();
        // BestUpgrade is worked out again on each pass, since a purchase changes both the purse
        // and the next price.
        Repeat(() => BestUpgrade != null, () =>
        {
            var upgrade = BestUpgrade!;
            upgrade.Buy();
            deeds.Upgrades++;
            deeds.CoinsSpent += upgrade.Coins;
        });
    }

    /// <summary>
    /// The division is in whole numbers: a hero level for 900 coins scores 450 and beats a gear
    /// level for 500. A price without coins scores 0 and goes first; among equals the first listed
    /// wins. Null means that nothing can be paid for.
    /// </summary>
    private Upgrade? BestUpgrade =>
        Upgrades().Where(upgrade => CanPay(upgrade.Price)).MinBy(upgrade => upgrade.Coins / upgrade.Worth);

    private IEnumerable<Upgrade> Upgrades()
    {
        if (HeroTraining.NextLv(Hero) is { } row)
            yield return new(row.upgradeLvCost, () => Train(detail => Take(detail, "升级")), HeroLevelWorth);
        foreach (var piece in Gear.EquipDataList.Where(piece => piece.CanUpgrade()))
            yield return new(piece.NextLvCost!.Value.ToCurrencies(piece.EquipType), () => WorkOn(piece, "升级"));
        foreach (var slot in Hero.skillDataList.Where(slot => slot.isUnlock))
            if ((slot.CanBreakthrough() ? slot.BreakthroughCost : slot.UpgradeCost) is { } price)
                yield return new([price], () => UpgradeSkill(slot));
        foreach (var talent in OwnTalents.Where(talent => Talents.HasEquipTalent(talent.id)))
            if (talent.UpgradeCost is { } price)
                yield return new(price, () => WorkOn(talent, talent.IsAtLvCap ? "升阶" : "升级"));
    }

    /// <summary>
    /// The errand must close whatever it opens on top, as only the detail screen is left here.
    /// </summary>
    private void Train(Action<UIRoleDetail> errand)
    {
        errand(Open<UIRoleDetail>(RolePage(), "培养"));
        Leave<UIRoleDetail>();
    }

    private void UpgradeSkill(HeroSkillData slot) => Train(detail =>
    {
        // The icon is found by position, so the icons must come in the order of skillDataList,
        // locked slots included.
        var icon = In<RoleSkillIcon>(detail)[Hero.skillDataList.IndexOf(slot)];
        Take(Open<UIRoleSkillUp>(icon), slot.IsMaxLv ? "突破" : "升级");
        Leave<UIRoleSkillUp>();
    });

    private void RaiseStar()
    {
        if (HeroTraining.NextStarCost(Hero) is not (> 0 and var cost) || !Inventory.HasFragmentCount(Hero.id, cost)) return;
        Train(detail =>
        {
            Take(detail, "星级");
            Take(detail, "升星");
        });
    }

    private void UnlockHeroes()
    {
        foreach (var row in Tables.HeroConfigData.dataList)
        {
            if (HeroManager.Instance.GetHeroData(row.id).state != HeroState.NeedUnlock
                || !Inventory.HasFragmentCount(row.id, Constant.HeroFragmentMergeCount)) continue;
            game.Tap(In<HeroIconShard>(Open<UIRoleChange>(RolePage(), "更换")).Single(shard => shard.heroId == row.id));
            Leave<UIRoleChange>();
        }
    }

    private void EquipTalents()
    {
        // The filter runs lazily, between one talent and the next, so equipping stops as soon as
        // the slots are full.
        foreach (var talent in OwnTalents.Where(talent => !Talents.IsMaxEquipCount && !Talents.HasEquipTalent(talent.id)))
            WorkOn(talent, "装备");
    }

    private void WorkOn(TalentData talent, string button)
    {
        var cards = In<TalentCardItem>(Page<UITalent>(LobbyTabEnum.Task));
        Take(Open<UITalentUp>(cards.Last(card => card.curId == talent.id)), button);
        Leave<UITalentUp>();
    }

    private void WorkOn(EquipData piece, string button)
    {
        Take(Open<UIEquipmentProperty>(Entry(RolePage(), piece)), button);
        if (game.IsOpen<UILvResetConfirm>()) Take(game.Panel<UILvResetConfirm>(), "确认");
        Leave<UIEquipmentProperty>();
    }

    /// <summary>Scrolls through a list of gear until a piece has a widget.</summary>
    private static EquipIconItem Entry(UIBase screen, EquipData piece)
    {
        // A piece out of view may have no widget, so each pass looks first and then scrolls. The
        // bound is inclusive to give the last reveal a look too: with 3 pieces, the pass at index
        // 3 checks what Reveal(2) brought up.
        for (var index = 0; index <= Gear.EquipDatasInInventory.Count + Gear.EquipDataList.Count; index++)
        {
            if (In<EquipIconItem>(screen).Find(entry => entry.equipData == piece) is { } entry) return entry;
            In<RecyclingGrid<EquipIconItem>>(screen).Single().Reveal(index);
        }
        throw new HarnessException($"{screen.Node} does not list the piece {piece.id}.");
    }

    private void WearBestGear()
    {
        foreach (var slot in Gear.EquipDataList.Concat(Gear.EquipDatasInInventory).GroupBy(piece => piece.EquipType).ToList())
        {
            // Quality counts before quality level, and that before level, so a better quality at
            // level 1 beats a lesser one at level 10. Worn gear is listed first and wins a tie,
            // which spares a pointless swap.
            var best = slot.MaxBy(piece => (piece.quality, piece.qualityLv, piece.lv))!;
            if (best != Gear.GetEquipData(slot.Key)) WorkOn(best, "装备");
            foreach (var spare in slot.Where(piece => piece != best && piece.lv > 1
                && CanPay(Tables.EquipCommonConfig.resetLvCostList)))
            {
                // The change in the purse is booked, not the listed price: coins that a reset
                // gives back lower the spending, so the diary does not take them for income.
                var (coins, diamonds) = (Inventory.GetCurrencyCount(CurrencyType.Coin),
                    Inventory.GetCurrencyCount(CurrencyType.Diamond));
                WorkOn(spare, "重置");
                deeds.CoinsSpent += coins - Inventory.GetCurrencyCount(CurrencyType.Coin);
                deeds.DiamondsSpent += diamonds - Inventory.GetCurrencyCount(CurrencyType.Diamond);
            }
        }
    }

    private void MergeGear()
    {
        if (NextMerge() == null) return;
        var bench = Open<UIEquipCombin>(RolePage(), "合成");
        Repeat(() => NextMerge() != null, () =>
        {
            var pieces = NextMerge()!;
            // Below Purple one press merges without any picking; from Purple on, the main piece is
            // tapped first and then its partners.
            var byHand = pieces[0].quality >= EquipQuality.Purple;
            foreach (var piece in pieces.Where(_ => byHand)) game.Tap(Entry(bench, piece));
            Take(bench, byHand ? "合成" : "一键合成");
        });
        Leave<UIEquipCombin>();
    }

    /// <summary>A main piece and its partners. From Purple on, only what is worn is merged.</summary>
    private static List<EquipData>? NextMerge()
    {
        foreach (var main in Gear.EquipDataList
            .Concat(Gear.EquipDatasInInventory.Where(piece => piece.quality < EquipQuality.Purple)))
        {
            if (Tables.GetEquipMergeConfig(main.quality, main.qualityLv) is not { } rule) continue;
            var partners = Gear.EquipDatasInInventory
                .FindAll(piece => piece != main && EquipUtils.CheckEquipHitMergeType(rule.mergeType, main, piece));
            // A rule that needs 2 partners gives a list of 3, main piece first. Partners are
            // picked from the inventory only, so worn gear is not offered as one.
            if (partners.Count >= rule.needCount) return [main, .. partners.Take(rule.needCount)];
        }
        return null;
    }

    private sealed record Upgrade(List<CurrencyCount> Price, Action Buy, int Worth = 1)
    {
        public int Coins => Price.Where(part => part.type == CurrencyType.Coin).Sum(part => part.count);
    }
}
