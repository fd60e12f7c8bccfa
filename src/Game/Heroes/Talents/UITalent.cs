/*
 * Shows a fixed row of equip slots above a grid with a card for each configured talent.
 * OnFirstFrame fills both and starts listening for unlocks. OnActivated subscribes to star and
 * equip events, which redraw only the part they touch. Clicks on cards open UITalentUp, and the
 * take-off button goes straight to TalentManager.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>The lobby's talent page: the equipped cards on top, and every card below.</summary>
public sealed partial class UITalent : UIBase
{
    public const string Key = "Talent_Page";

    private readonly List<TalentCardItem> cardList = [];
    private ScrollView talentItemContent = null!;
    private TalentCardItem[] topCardList = [];
    private bool hasTalentUnlock;

    private static TalentManager Talents => TalentManager.Instance;

    public void RefreshView()
    {
        var ids = ConfigManager.Instance.TalentConfigData.dataList.ConvertAll(row => row.id);
        // ConvertAll made a new list, so sorting it leaves the config table's order alone.
        ids.Sort(CommonUtils.SortId);
        CommonUtils.InitListItem(ids, cardList, Template.Of(TalentCardItem.Create), talentItemContent.Content, (id, card, _) =>
        {
            card.Init(id);
            card.clickCb = OpenDetail;
        });
        // Comes last, because the equipped tags are matched by the curId that Init sets on each
        // card.
        RefreshEquipped();
    }

    protected override void OnFirstFrame()
    {
        talentItemContent.ScrollToStart();
        RefreshView();

        // Tasks unlock talents while the page is hidden, so this listener stays until the page is destroyed.
        LobbyEvent.OnTalentUnlock.AddListener(NoteUnlock);
    }

    protected override void OnActivated()
    {
        // A card that was locked at Init still holds no TalentData, so RefreshStar wouldn't do;
        // the cards need a new Init.
        if (hasTalentUnlock) RefreshView();
        Events.On(LobbyEvent.OnTalentUpgradeStar, (_, _) => RefreshStars());
        Events.On(LobbyEvent.OnTalentEquip, _ => RefreshEquipped());
        Events.On(LobbyEvent.OnTalentUnEquip, _ => RefreshEquipped());
    }

    /// <summary>
    /// Added by hand in OnFirstFrame, so it has to be removed by hand with the same method.
    /// </summary>
    protected override void OnDestroyed() => LobbyEvent.OnTalentUnlock.RemoveListener(NoteUnlock);

    private static void OpenDetail(string id, TalentCardItem card) => UIManager.Instance.OpenUI(UITalentUp.Key, id);

    private void NoteUnlock(string id) => hasTalentUnlock = true;

    private void RefreshStars()
    {
        foreach (var card in topCardList.Concat(cardList)) card.RefreshStar();
    }

    private void RefreshEquipped()
    {
        foreach (var (slot, card) in topCardList.Index())
        {
            // Null past the end of the list. With two talents equipped, slots 0 and 1 get ids and
            // slot 2 turns into an empty, unclickable card.
            var id = Talents.EquipList.ElementAtOrDefault(slot);
            card.SetDownBtn(id != null);
            card.SetBtnInteractable(id != null);
            card.Init(id);
            card.clickCb = OpenDetail;
            // No redraw is needed here: the unequip event runs RefreshEquipped, and later cards
            // move up a slot.
            card.downBtnClickCb = (talentId, _) => Talents.UnequipTalent(talentId);
        }
        foreach (var card in cardList) card.SetEquipFlag(Talents.HasEquipTalent(card.curId));
    }
}
