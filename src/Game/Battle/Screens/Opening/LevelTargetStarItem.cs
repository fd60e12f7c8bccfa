namespace Lanternfall.Game.Battle;

/// <summary>One star goal, lit once it has been met in any battle.</summary>
public sealed class LevelTargetStarItem : Behaviour
{
    public const int GoalCount = 3;

    private Node starGo = null!;
    private Label starText = null!;

    public static LevelTargetStarItem[] CreateList(float height) =>
        [.. Enumerable.Range(0, GoalCount).Select(_ => Create(height))];

    /// <returns>The stars that the level has earned. A level without a record has none, one without a row no goals.</returns>
    public static int InitList(IReadOnlyList<LevelTargetStarItem> items, UILevelTarget_UIData? stage)
    {
        var (chapter, level, isMapCopy) = stage ?? new(0, 0, false);
        var met = LevelData.FindRecord(chapter, level, isMapCopy)?.passStarConditionList ?? [];
        CommonUtils.InitListItem(LevelData.FindStage(chapter, level, isMapCopy)?.starConditionList ?? [], items,
            (goal, item, _) => item.Init(met.Contains(goal.condition), goal.condition, goal.param));
        return met.Count;
    }

    public void Init(bool activeStar, ChapterLevelStarCondition condition, float param)
    {
        starGo.SetActive(activeStar);
        starText.Text = string.Format(ConfigManager.Instance.LevelTargetConditionDescConfig.GetDesc(condition), param);
    }

    private static LevelTargetStarItem Create(float height) => Template.Build<LevelTargetStarItem>(item =>
        Kit.Card(
                Kit.Icon("ui/star-empty-paper", 52).Left(22).CenterY(4).Holding(item.starGo = Kit.Icon("ui/star", 52)),
                item.starText = Kit.Ink().Aligned(Align.Left).Stretch(92, 4, 20, 12))
            .StretchX().Tall(height));
}
