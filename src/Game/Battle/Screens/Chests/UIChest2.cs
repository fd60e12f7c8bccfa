/*
 * Runs the chest's strip from the draw to the reward panel. On the first frame DrawRewards fills
 * rewardSkillList, scrollDataList and finalRewardIdx, which the later steps read. A tween then
 * feeds positions to MoveStrip, which reuses a few cells to show a repeating strip. Both the
 * tween's end and the skip button lead to OnAnimEnd, which hands the rewards to
 * UIChest2OpenReward.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A chest: a strip of prizes rolls past and stops on those drawn. The reward panel grants them.</summary>
public sealed partial class UIChest2 : UIBase
{
    public const string Key = "RuvoOpen";

    private const float itemWidth = ChestRewardItem.Size, itemSpacing = 14, Pitch = itemWidth + itemSpacing;
    private const float animTime = 2.8f;

    private static readonly Template<ChestRewardItem> chestRewardItemPrefab = Template.Of(ChestRewardItem.Create);

    private readonly Dictionary<int, ChestRewardItem> chestRewardItemMap = [];
    private readonly Stack<ChestRewardItem> chestRewardItemPoolList = [];
    private Group contentGroup = null!;
    private Group btnGroup = null!;
    private Node scrollContent = null!;
    private Node[] selectList = [];
    private Animator chestAnimator = null!;
    /// <summary>
    /// Starts at -1 so that the first MoveStrip(0), whose left index is 0, counts as a change and
    /// fills the strip.
    /// </summary>
    private int curLeftIdx = -1;

    /// <summary>Where the strip stands when the rewards are in the middle of the panel.</summary>
    private float FinalX => -CellX(finalRewardIdx + (rewardSkillList.Count - 1) * 0.5f);

    // The battle may be decided while the rewards are on show.
    public override void OnClose() => UIManager.Instance.CloseUI(UIChest2OpenReward.Key);

    protected override void OnFirstFrame()
    {
        DrawRewards();
        CommonUtils.SetObjectListActiveNum(selectList, rewardSkillList.Count);
        MoveStrip(0);
        StartAnim();
    }

    /// <summary>
    /// Cells are placed by their centres from the middle of the panel, so index 0 starts at its
    /// left edge. In a panel 720 wide that is -294, and index 1 is at -148.
    /// </summary>
    private float CellX(float index) => index * Pitch + (itemWidth - Node.Width) / 2;

    private void StartAnim()
    {
        (contentGroup.Alpha, btnGroup.Alpha, btnGroup.Interactable) = (0, 0, false);
        contentGroup.TweenFade(1, 0.2f);
        btnGroup.TweenFade(1, 0.2f).OnComplete(() => btnGroup.Interactable = true);
        Tween.Value(scrollContent, 0, FinalX, animTime, MoveStrip).Eased(Ease.OutQuint).OnComplete(OnAnimEnd);
    }

    private void OnSkipBtnClick() => OnAnimEnd();

    private void OnAnimEnd()
    {
        if (IsClosed) return;
        btnGroup.KillTweens();
        // After a skip the tween is still running and would move the strip away from FinalX.
        scrollContent.KillTweens();
        btnGroup.SetActive(false);
        MoveStrip(FinalX);
        chestAnimator.Play("Open");
        UIManager.Instance.OpenUI(UIChest2OpenReward.Key, rewardSkillList);
    }

    private void MoveStrip(float x)
    {
        scrollContent.At(x, 0);
        // With a pitch of 146, x = -300 gives 2; cells and sound change only when this index does.
        var left = Maths.Floor(-x / Pitch);
        if (left == curLeftIdx) return;
        curLeftIdx = left;
        AudioManager.Instance.PlayEffect("ui/card-flip");
        InitItemList(left, Maths.Ceil(Node.Width / Pitch) + 1);
    }

    // Only the cells in view exist; one that leaves comes back in on the other side.
    private void InitItemList(int left, int showItemCount)
    {
        foreach (var (index, cell) in chestRewardItemMap)
        {
            if (index >= left && index < left + showItemCount) continue;
            // In modern .NET a Dictionary allows removal during its own foreach, but not adding,
            // so new cells wait for the second loop.
            chestRewardItemMap.Remove(index);
            chestRewardItemPoolList.Push(cell);
        }
        for (var index = left; index < left + showItemCount; index++)
        {
            if (chestRewardItemMap.ContainsKey(index)) continue;
            if (!chestRewardItemPoolList.TryPop(out var cell))
                cell = chestRewardItemPrefab.Instantiate(scrollContent);
            chestRewardItemMap[index] = cell;
            cell.SetPos(CellX(index));
            // The list repeats: with 5 entries, index 12 shows entry 2. finalRewardIdx lies whole
            // rounds past the rewards' place, so the strip stops on them.
            var prize = scrollDataList[index % scrollDataList.Count];
            if (prize.isCoin) cell.InitCoin();
            else cell.InitSkill(prize.skillId);
        }
    }
}
