namespace Lanternfall.Game.Progression;

/// <summary>The chapter map: a tall picture that is dragged up and down and comes to rest on a chapter.</summary>
public sealed partial class UIMapSelect2 : UIBase, IPressHandler, IDragHandler, IWheelHandler
{
    /// <summary>The height of one chapter's stretch of the map.</summary>
    public const float perLevelImgHeight = 1600;

    private const int ChapterCount = 10, ChaptersPresent = 3;
    private const float SnapSeconds = 0.2f;

    /// <summary>Map pixels to a pixel of the pointer's way.</summary>
    private const float dragSpeed = 2;

    /// <summary>The highest the map goes: its foot on the screen's.</summary>
    private const float maxLevelMapY = 0;

    private readonly List<MapSelect2Bg> bgList = [];
    private readonly List<MapSelect2Item> itemList = [];
    private Node mapContent = null!;
    private Node bgContent = null!;
    private Node itemContent = null!;
    private Label titleText = null!;
    private Label starText = null!;
    private Tween? dragTween;

    /// <summary>0 at the foot of the first chapter, negative further on.</summary>
    public float curMapY { get; private set; }

    public int centerChapterIdx { get; private set; }

    /// <summary>The lowest the map goes: its top on the screen's.</summary>
    private float minLevelMapY => Node.Height - ChapterCount * perLevelImgHeight;

    /// <summary>How far a chapter lies below the screen's foot, to have its middle in the screen's.</summary>
    private float screenBottomToCenterOffset => MathF.Max(0, (perLevelImgHeight - Node.Height) / 2);

    public override void OnOpen(object? uiData)
    {
        ShowFrom(1);
        Snap();
        starText.Text = $"{ChapterLevelManager.Instance.GetTotalStar()}";
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => dragTween?.Kill();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Snap();

    // A drag that begins on a level's button comes without a press or a release of its own.
    void IDragHandler.OnBeginDrag(PointerEvent pointer) => dragTween?.Kill();

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveMap(curMapY + pointer.Delta.Y * dragSpeed);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Snap();

    bool IWheelHandler.OnWheel(float notches)
    {
        if (dragTween is not { IsRunning: true }) Snap(MathF.Sign(notches));
        return true;
    }

    /// <summary>Brings a chapter into view at once, as a snap would.</summary>
    public void ShowChapter(int chapter)
    {
        dragTween?.Kill();
        MoveMap(RestingYOf(chapter - 1));
    }

    private void Snap(int chaptersOn = 0)
    {
        var page = MathF.Round(-curMapY / perLevelImgHeight) + chaptersOn;
        dragTween?.Kill();
        dragTween = Tween.Value(this, curMapY, RestingYOf(page), SnapSeconds, MoveMap);
    }

    /// <param name="page">0 for the first chapter.</param>
    private float RestingYOf(float page) =>
        Math.Clamp(-perLevelImgHeight * Math.Clamp(page, 0, ChapterCount - 1) - screenBottomToCenterOffset, minLevelMapY,
            maxLevelMapY);

    private void MoveMap(float y)
    {
        curMapY = Math.Clamp(y, minLevelMapY, maxLevelMapY);
        mapContent.AnchoredPosition = mapContent.AnchoredPosition with { Y = curMapY };
        var chapter = Math.Clamp(Maths.Floor(-curMapY / perLevelImgHeight) + 1, 1, ChapterCount);
        if (chapter != centerChapterIdx) ShowFrom(chapter);
    }

    private void ShowFrom(int startChapter)
    {
        centerChapterIdx = startChapter;
        titleText.Text = ChapterLevelUtil.GetChapterTitle(startChapter);
        List<int> needLoadBgIdx =
            [.. Enumerable.Range(startChapter, ChaptersPresent).Where(chapter => chapter <= ChapterCount)];
        CommonUtils.InitListItem(needLoadBgIdx, bgList, Template.Of(MapSelect2Bg.Create), bgContent,
            (chapter, bg, _) => bg.Init(chapter));

        var layouts = needLoadBgIdx.ConvertAll(ConfigManager.Instance.SelectChapterLevelMapConfig.GetChapterLevelMapElement);
        if (layouts.Contains(null))
        {
            Log.Error($"没找着当前配置 startChapter: {startChapter}");
            return;
        }

        List<ChapterLevelMapItem> levels =
        [
            .. layouts.SelectMany(layout =>
                layout!.levelPosList.Select((pos, index) => new ChapterLevelMapItem(layout.chapterIdx, index + 1, pos))),
        ];
        CommonUtils.InitListItem(levels, itemList, Template.Of(MapSelect2Item.Create), itemContent, (level, item, _) =>
        {
            item.SetPos(level.pos.X, level.pos.Y);
            item.Init(level.chapter, level.level);
        });
    }

    private static bool HasStarReward() =>
        Waiting.StarReward(Constant.ChapterLevelStarRewardRound, ChapterLevelManager.Instance.GetTotalStar());

    private static void OnStarBtnClick() => UIManager.Instance.OpenUI(
        UIExploreReward.Key,
        new UIExploreReward_UIData(Constant.ChapterLevelStarRewardRound, ChapterLevelManager.Instance.GetTotalStar()));

    private readonly record struct ChapterLevelMapItem(int chapter, int level, Vector2 pos);
}
