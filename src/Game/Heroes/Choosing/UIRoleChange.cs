/*
 * Lists unlocked heroes and, after them in the same grid, heroes of whom the player holds only
 * fragments. Tapping a hero selects it and raises OnSelectRole, and the panel redraws its card on
 * hearing that event. Tapping a fragment tries to unlock the hero, and OnUnlockHero rebuilds both
 * lists. curRoleId carries the highlighted hero across such a rebuild.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Chooses the current hero, and turns fragments into new heroes.</summary>
public sealed class UIRoleChange : UIBase
{
    public const string Key = "RoleChangePanel";

    private const float IconSize = 156;

    private readonly List<HeroIconItem> heroItems = [];
    private readonly List<HeroIconShard> shardItems = [];
    private Node roleIconContent = null!;
    private Label nameText = null!;
    private Label descText = null!;
    private HeroFigure figure = null!;
    private string curRoleId = "";

    public override void OnOpen(object? uiData)
    {
        // Without an id in the open data, the panel starts on the last hero used.
        curRoleId = uiData as string ?? HeroManager.Instance.LastHeroId;
        InitRoleIconList();
    }

    protected override void OnActivated()
    {
        Events.On(LobbyEvent.OnUnlockHero, InitRoleIconList);
        Events.On(LobbyEvent.OnSelectRole, OnRoleSelect);
    }

    private void InitRoleIconList()
    {
        var (heroes, inventory) = (HeroManager.Instance.HeroDataList, InventoryManager.Instance);
        CommonUtils.InitListItem(heroes.FindAll(hero => hero.IsFindAndUnlock), heroItems,
            Template.Of(() => HeroIconItem.Create(IconSize)), roleIconContent, (hero, item, index) =>
            {
                // Both kinds of icon share one parent, so the index puts heroes first. With three
                // heroes and two fragment icons, a fourth hero's icon is created behind the
                // fragments and moves to index 3, ahead of them.
                item.Init(hero);
                (item.onClickCb, item.Node.SiblingIndex) = (OnHeroIconItemClick, index);
            });
        // A locked hero with no fragments is not listed at all.
        var inPieces = heroes.FindAll(hero => !hero.IsFindAndUnlock && inventory.GetFragmentCount(hero.id) > 0);
        CommonUtils.InitListItem(inPieces, shardItems,
            Template.Of(() => HeroIconShard.Create(IconSize)), roleIconContent, (hero, item, _) =>
            {
                item.InitWithMergeCount(hero.id, inventory.GetFragmentCount(hero.id));
                item.onClickCb = OnHeroIconShardItemClick;
            });
        // Icons may be new or show another hero after the rebuild, so the selection mark is
        // applied again.
        OnRoleSelect(curRoleId);
    }

    private void OnRoleSelect(string heroId)
    {
        curRoleId = heroId;
        heroItems.ForEach(item => item.CheckSelect(heroId));
        var hero = HeroManager.Instance.GetHeroData(heroId).Config;
        (nameText.Text, descText.Text) = (hero.heroName, hero.desc);
        figure.Show(hero);
    }

    /// <summary>
    /// Static, as it reaches the panel only through the event; the selection is stored first, so
    /// listeners find it already made.
    /// </summary>
    private static void OnHeroIconItemClick(string heroId)
    {
        HeroManager.Instance.SelectHero(heroId);
        LobbyEvent.OnSelectRole.Invoke(heroId);
    }

    private static void OnHeroIconShardItemClick(string heroId)
    {
        // The presentation opens only if the unlock succeeds; the text passed along is for a lack
        // of fragments.
        if (HeroTraining.Unlock(heroId, shortage: "碎片不足")) UIManager.Instance.OpenUI(UIGetRole.Key, heroId);
    }

    [Template(Key)]
    private static DialogFrame Build(UIRoleChange panel) =>
        Kit.Dialog("更换英雄", 640, panel.CloseUI,
            Kit.Card(
                panel.figure = HeroFigure.Create(180).BottomLeft(16, 34),
                panel.nameText = Kit.Ink(size: 36).TopLeft(212, 20),
                panel.descText = Kit.Note().Stretch(212, 70, 20, 24).Wrapped(Align.Left)).StretchX().Tall(240),
            panel.roleIconContent = Kit.Grid(3, 22).Padded(Theme.Margin).On(Skin.Inset).StretchX(),
            Kit.Hint($"集齐{Constant.HeroFragmentMergeCount}个碎片，点一下就能唤来新英雄"));
}
