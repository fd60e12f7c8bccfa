/*
 * Shows the rewards that UIChest2 has drawn and grants them when the player confirms. OnOpen takes
 * the chest's list and makes one card per entry, without giving anything yet. OnConfirmBtnClick
 * grants that same list, then closes this panel and the chest.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A chest's rewards as cards, under its strip. Confirming grants them, once.</summary>
public sealed class UIChest2OpenReward : UIBase
{
    public const string Key = "RuvoOpenReward";
    public const int CoinReward = 30;

    private readonly List<NewSkillCard> cardItemList = [];
    private Node cardContent = null!;
    private DeafUntilShown shown = null!;
    private IReadOnlyList<UIChest2.ChestRewardData> chestRewardList = [];

    public override void OnOpen(object? uiData)
    {
        // Null or data of another type leaves an empty list, so no cards appear and confirming
        // grants nothing.
        chestRewardList = uiData as IReadOnlyList<UIChest2.ChestRewardData> ?? [];
        AudioManager.Instance.PlayEffect("ui/reward");
        var cardPrefab = Template.Of(() => NewSkillCard.Create(canPick: false));
        CommonUtils.InitListItem(chestRewardList, cardItemList, cardPrefab, cardContent, (reward, card, i) =>
        {
            if (reward.isCoin) card.InitItem("金币", "", ChestRewardItem.CoinIcon);
            else card.InitSkill(reward.skillId, reward.skillLv, false);
            shown.Await(card.Node.PopIn(3 + 2 * i));
        });
    }

    // The chest's own shade is dark enough, and its strip should stay bright.
    [Template(Key)]
    private static Image Build(UIChest2OpenReward panel) =>
        Kit.Shade(
                Kit.Column(Theme.Gap,
                    panel.cardContent = Kit.Column(6),
                    Kit.Button("收下", ButtonStyle.Primary, panel.OnConfirmBtnClick).Wide(320)).At(0, -256))
            .Tinted(Color.Clear).With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut))
            .With(panel.shown = new DeafUntilShown());

    private void OnConfirmBtnClick()
    {
        // Stops a second click on a closed panel from granting the rewards again.
        if (IsClosed) return;
        GainReward();
        CloseUI();
        // The chest's OnClose in turn asks for this panel to be closed, by its key.
        UIManager.Instance.CloseUI(UIChest2.Key);
    }

    private void GainReward()
    {
        foreach (var reward in chestRewardList)
        {
            // Each coin entry counts on its own, so two of them give 60.
            if (reward.isCoin) BattleManager.Instance.AddCurrencyCount(CurrencyType.Coin, CoinReward);
            else SkillOffers.Hero.AddOrUpgradeSkill(reward.skillId);
        }
    }
}
