namespace Lanternfall.Game.Progression;

/// <summary>The lobby's five pages, side by side in a strip that slides, with the bars above and below them.</summary>
public sealed partial class LobbyTabManager : MonoSingleton<LobbyTabManager>, ISceneSingleton
{
    private const float SlideSeconds = 0.2f;

    private readonly List<LobbyTabItem> tabList = [];
    private readonly Dictionary<LobbyTabEnum, LobbyTabItem> tabDict = [];
    private TabUIConfig[] tabUIConfigs = [];
    private Node tabContainer = null!;
    private Group topUIGroup = null!;
    private Tween? progressTween;
    private bool topUIIsShow = true;

    /// <summary>Where the strip is, in pages from the middle one.</summary>
    private float progressNum;

    /// <summary>The width of a page: that of the strip, which follows the window's.</summary>
    private float tabContainerWidth => tabContainer.Width;

    public LobbyBottomButton bottomBtn { get; private set; } = null!;

    /// <summary>During a slide, the page that it leads to.</summary>
    public LobbyTabEnum curTabEnum { get; private set; } = LobbyTabEnum.Room;

    /// <summary>How many pages a tab lies to the right of the middle one.</summary>
    public static int PlaceOf(LobbyTabEnum tab) => tab - LobbyTabEnum.Room;

    /// <summary>Opens every page. The loading step is complete with the first of them.</summary>
    public void InitLoad(LoadProgress loadProgress)
    {
        foreach (var config in tabUIConfigs)
        {
            var holder = Kit.Layer().At(GetTabX(config.tabEnum), 0).Add(new LobbyTabItem(config));
            holder.Node.SetParent(tabContainer);
            tabList.Add(holder);
            tabDict[config.tabEnum] = holder;
        }

        foreach (var holder in tabList.OrderBy(holder => holder.Config.zIndex)) holder.Node.BringToFront();
        bottomBtn.Init();
        tabList.FirstOrDefault()?.OpenUI(loadProgress.Complete, loadProgress.SetProgress);
        foreach (var holder in tabList.Skip(1)) holder.OpenUI();
        SetProgress(progressNum);
        HideOtherPages();
        RefreshTopUI();
    }

    public float GetTabX(LobbyTabEnum tab) => tabContainerWidth * PlaceOf(tab);

    public LobbyTabItem? GetTabItem(LobbyTabEnum tab) => tabDict.GetValueOrDefault(tab);

    /// <param name="endCb">Runs on arrival; never if another move takes over.</param>
    public void MoveTo(LobbyTabEnum tab, Action? endCb = null)
    {
        // Outside the lobby there are no pages to slide.
        if (tab == curTabEnum || tabList.Count == 0)
        {
            endCb?.Invoke();
            return;
        }

        var (left, right) = tab < curTabEnum ? (tab, curTabEnum) : (curTabEnum, tab);
        for (var passed = left; passed <= right; passed++) GetTabItem(passed)?.SetActive(true);
        curTabEnum = tab;
        progressTween?.Kill();
        progressTween = Tween.Value(this, progressNum, PlaceOf(tab), SlideSeconds, SetProgress).OnComplete(() =>
        {
            progressTween = null;
            HideOtherPages();
            LobbyEvent.OnTabMoveEnd.Invoke(curTabEnum);
            endCb?.Invoke();
        });
        RefreshTopUI();
    }

    private void SetProgress(float progress)
    {
        progressNum = progress;
        tabContainer.AnchoredPosition = new(-progress * tabContainerWidth, 0);
        bottomBtn.InitProgressNum(progress);
    }

    private void HideOtherPages()
    {
        foreach (var holder in tabList) holder.SetActive(holder.tabEnum == curTabEnum);
    }

    private void RefreshTopUI()
    {
        if (GetTabItem(curTabEnum)?.Config.showTopUI is not { } show || show == topUIIsShow) return;
        topUIIsShow = show;
        topUIGroup.KillTweens();
        topUIGroup.SetActive(true);
        topUIGroup.TweenFade(show ? 1 : 0, SlideSeconds).OnComplete(() => topUIGroup.SetActive(show));
    }
}
