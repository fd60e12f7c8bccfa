/*
 * Shows one level of the map as open or locked, with its stars and a mark on the level to play
 * next. Init comes first: it stores the chapter and level by which Record looks the level up in
 * ChapterLevelManager.
 */
namespace Lanternfall.Game.Progression;

/// <summary>A level's button on the chapter map.</summary>
public sealed partial class MapSelect2Item : Behaviour
{
    private Node unlockGo = null!;
    private Node lockGo = null!;
    private StarRow stars = null!;
    private Node nextGo = null!;
    private Label levelText = null!;

    public int chapter { get; private set; }

    public int level { get; private set; }

    public bool IsMarkedNext => nextGo.ActiveSelf;

    /// <summary>
    /// Looked up anew at each read, so a tap goes by the present state, while the pictures keep
    /// that of the last Init.
    /// </summary>
    private ChapterLevelData? Record => ChapterLevelManager.Instance.GetChapterLevelData(chapter, level);

    public void Init(int chapter, int level)
    {
        (this.chapter, this.level) = (chapter, level);
        unlockGo.SetActive(Record != null);
        lockGo.SetActive(Record == null);
        stars.Lit = Record?.PassStar ?? 0;
        nextGo.SetActive((chapter, level) == ChapterLevelManager.Instance.NextLevel);
        levelText.Text = $"{level}";
    }

    public void SetPos(float x, float y) => Node.AnchoredPosition = new(x, y);

    private void OnBtnClick()
    {
        if (Record == null) UIManager.Instance.OpenMsgBox("关卡未解锁");
        else UIManager.Instance.OpenUI(UIRoleSelect2.Key, new UIRoleSelect2_UIData(chapter, level, isMapCopy: false));
    }
}
