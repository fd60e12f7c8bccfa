/*
 * Holds four icons in one place, one for each way of showing a reward, with one visible at a time.
 * The Init methods pass their icon and the detail panel's key and data to Show, then fill the icon
 * that it returns. Init picks among them by the reward's type. A click opens what Show stored
 * last.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The icon of any kind of reward. A click opens the matching detail panel.</summary>
public sealed partial class AllRewardItem : Behaviour
{
    private CurrencyCountIcon currencyIcon = null!;
    private HeroIcon heroIcon = null!;
    private HeroIconShard heroIconShard = null!;
    private EquipIcon equipIcon = null!;
    /// <summary>
    /// The panel that a click opens and the data it is given; null when the shown reward has none,
    /// as with hero shards.
    /// </summary>
    private (string Path, object Data)? detail;

    public void InitCurrency(CurrencyType type, int count) => Show(currencyIcon, (UIPropDetail.Key, type)).Init(type, count);

    public void InitCurrency(CurrencyCount amount) => InitCurrency(amount.type, amount.count);

    public void InitHourReward(CurrencyType type, int count, int hour) =>
        Show(currencyIcon, (UIPropDetail.Key, type)).InitHour(type, count, hour);

    public void InitHero(string heroId, int starCount) => Show(heroIcon, (UIRoleDetailShow.Key, heroId)).Init(heroId, starCount);

    public void InitHeroShard(string heroId, int count) => Show(heroIconShard, null).InitWithCount(heroId, count);

    public void InitEquip(string equipId, EquipQuality quality, int qualityLv) =>
        Show(equipIcon,
                (UIEquipmentPropertyShow.Key, new UIEquipmentPropertyShow_UIData { equipId = equipId, quality = quality }))
            .InitEquip(equipId, quality, qualityLv);

    public void Init(InventoryRewardData reward)
    {
        switch (reward.rewardType)
        {
            case InventoryRewardType.Currency: InitCurrency(reward.currencyType, reward.count); break;
            case InventoryRewardType.Hero: InitHero(reward.heroId, 0); break;
            case InventoryRewardType.HeroFragment: InitHeroShard(reward.heroId, reward.count); break;
            case InventoryRewardType.Equip: InitEquip(reward.equipId, reward.GrantedQuality, 0); break;
            // A type without an icon hides the whole item rather than leave the previous reward on
            // display.
            default: SetActive(false); break;
        }
    }

    /// <summary>
    /// Makes one icon visible and hides its siblings. Returning it with its own type lets the
    /// caller chain that icon's Init.
    /// </summary>
    private T Show<T>(T shown, (string Path, object Data)? opens) where T : Component
    {
        detail = opens;
        foreach (var child in (ReadOnlySpan<Component>)[currencyIcon, heroIcon, heroIconShard, equipIcon])
            child.SetActive(child == shown);
        return shown;
    }

    private void OnBtnClick()
    {
        if (detail is var (path, data)) UIManager.Instance.OpenUI(path, data);
    }
}
