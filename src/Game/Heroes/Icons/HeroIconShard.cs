namespace Lanternfall.Game.Heroes;

/// <summary>A number of one hero's fragments.</summary>
public sealed partial class HeroIconShard : Behaviour
{
    private Image shardImg = null!;
    private Label countText = null!;
    private Button button = null!;

    public string heroId { get; private set; } = "";

    /// <summary>Without one, a click goes to whatever holds the icon.</summary>
    public Action<string>? onClickCb
    {
        get;
        set => button.SetActive((field = value) != null);
    }

    public void InitWithCount(string id, int count) => Show(id, $"{count}");

    /// <summary>Shows how far the fragments are from making the hero.</summary>
    public void InitWithMergeCount(string id, int ownCount) => Show(id, $"{ownCount}/{Constant.HeroFragmentMergeCount}");

    public void OnBtnClick() => onClickCb?.Invoke(heroId);

    private void Show(string id, string count)
    {
        (heroId, countText.Text) = (id, count);
        shardImg.Load(ConfigManager.Instance.HeroConfigData.Get(id)?.fragmentIcon);
    }
}
