/*
 * Builds the two views of the start page and wires their buttons. The camp lies over the map and
 * fades as a group, which is how ShowMap and ShowCamp switch between them. Both views offer tasks,
 * recruit and gifts, so the helpers make a fresh button per call. Shortcut gives each button a red
 * dot that follows its own condition.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class UIRoom2
{
    [Template(Key)]
    private static Node Build(UIRoom2 page) =>
        Kit.Layer(page.mapView = MapView(page).Hidden(), page.campView = CampView(page).Add<Group>())
            .With(new ActivePageSequence());

    private static Node MapView(UIRoom2 page) =>
        Kit.Layer(
            page.map = UIMapSelect2.Create(),
            Kit.Button(ButtonStyle.Blue, page.ShowCamp, Kit.Chevron(40).Turned(180), Kit.Text("回营地", 30))
                .Sized(200, 84).BottomRight(Theme.Margin, 170),
            SideBar.Create(TasksButton(), RecruitButton(), GiftsButton()));

    /// <summary>
    /// The idle shortcut's dot stays dark while the feature is locked, even if a reward could be
    /// drawn. Its click goes through FeatureLock, whereas the shortcuts at the right open their
    /// panels directly.
    /// </summary>
    private static Node CampView(UIRoom2 page) =>
        Kit.Layer(
            page.camp = RoomCamp.Create(),
            Kit.Column(40, TasksButton(), RecruitButton(), GiftsButton()).TopLeft(Theme.Margin, 290),
            Kit.Column(40,
                Shortcut("first-charge", "首充", Waiting.FirstChargeReward).With(new CommonOpenUI(UIFirstCharge.Key)),
                Shortcut("month-card", "月卡", Waiting.MonthCardReward).With(new CommonOpenUI(UIMonthCard.Key)),
                Shortcut("level-pass", "通行证", Waiting.LevelPassReward)
                    .With(new CommonOpenUI(UILevelPass.Key))).TopRight(Theme.Margin, 290),
            Shortcut("idle", "放置收益", () => IsIdleRewardOpen && IdleRewardManager.Instance.CanDrawReward(), OnIdleRewardBtnClick)
                .Holding(page.idleRewardLockGo = Kit.Lock(44).TopRight(-10, -10)).BottomLeft(Theme.Margin + 12, 232),
            Kit.Box(Kit.Button("开始冒险", ButtonStyle.Primary, page.ShowMap).Large()).Bottom(274)
                .Animated(AnimationClip.Loop(1.8f).Pulse(0.02f)));

    private static IconButton TasksButton() =>
        Shortcut("tasks", "任务", () => Waiting.TaskReward(TaskType.DailyTask) || Waiting.TaskReward(TaskType.WeekTask))
            .With(new CommonOpenUI(UITask2.Key));

    private static IconButton RecruitButton() =>
        Shortcut("recruit", "新手", () => Waiting.TaskReward(TaskType.NewUserTask)).With(new CommonOpenUI(UIRecruit.Key));

    /// <summary>
    /// The dot and the click use the same FreeGifts value, so the dot speaks for the shop that the
    /// click opens.
    /// </summary>
    private static IconButton GiftsButton() =>
        Shortcut("gifts", "礼包", () => Waiting.FreeGift(FreeGifts.subShopId), OnFreeGiftBtnClick);

    /// <summary>
    /// Leave onClick out when a CommonOpenUI is attached to the button to open the panel.
    /// </summary>
    private static IconButton Shortcut(string icon, string text, Func<bool> isWaiting, Action? onClick = null)
    {
        var button = Kit.IconButton($"icons/lobby/{icon}", text, onClick);
        // The watch sits on the button, not on the dot: it stops when its own node is deactivated,
        // so on the dot it would stop at the first false answer and could not light it again.
        return button.With(new RedDotWatch(button.Dot, isWaiting));
    }
}
