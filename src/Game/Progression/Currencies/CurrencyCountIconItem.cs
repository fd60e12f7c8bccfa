namespace Lanternfall.Game.Progression;

/// <summary>A currency icon as an entry of a list, which remembers its amount.</summary>
public sealed class CurrencyCountIconItem : Behaviour
{
    private CurrencyCountIcon icon = null!;
    private CurrencyCount currencyCount = new();

    public static CurrencyCountIconItem Create() =>
        Template.Build<CurrencyCountIconItem>(item => (item.icon = CurrencyCountIcon.Create()).Clickable(item.OnBtnClick));

    public void Init(CurrencyCount amount) => icon.Init(currencyCount = amount);

    private void OnBtnClick() => Log.Info($"Icon Click, {currencyCount.type}: {currencyCount.count}");
}
