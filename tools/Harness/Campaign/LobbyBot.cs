/*
 * Drives the lobby from login to the last claim, and holds the small moves from which the errands
 * are built. Visit sets the order: early income, Tidy, PushOn, and then, unless HasFinished is
 * set, the copies, the remaining energy and a second Tidy. Take, Open, Page and Leave all end in
 * Settle or pass through it, so pop-ups are answered before the next move. Repeat bounds the
 * loops, and Failure adds the screen's texts to the message.
 */
namespace Lanternfall.Harness;

/// <summary>
/// Plays the lobby by pointer. It reads the records only to decide what to tap, and each errand ends with no panel open.
/// </summary>
internal sealed partial class LobbyBot(TestGame game)
{
    /// <summary>Long enough for a panel to ease in or out.</summary>
    private const float Beat = 0.3f;

    /// <summary>Turns in a row that one errand may take before it counts as stuck.</summary>
    private const int MostTurns = 300;

    /// <summary>
    /// Tapped when a pop-up or the guide wants a tap but names no widget for it.
    /// </summary>
    private static readonly Vector2 Nowhere = new(360, 300);

    private Deeds deeds;

    public Deeds Deeds => deeds;

    public bool HasFinished { get; private set; }

    private static ConfigManager Tables => ConfigManager.Instance;

    private static InventoryManager Inventory => InventoryManager.Instance;

    /// <summary>From the launch scene until the energy is spent and everything is claimed.</summary>
    public void Visit()
    {
        defeats.Clear();
        game.LogIn();
        // The scene's name alone is not enough; the loading must have ended too.
        game.RunUntil(() => Scenes.Name == "LobbyScene" && !LoadSceneManager.Instance.IsLoading, what: "the lobby has loaded");
        game.Run(Beat);
        if (game.IsOpen<UIStartGameSelect>()) BeginAsNewPlayer();
        Settle();

        CollectIdleIncome();
        WatchForEnergy();
        Tidy();
        PushOn();
        // PushOn comes before this check because HasFinished may be set by then; if so, the visit
        // ends without the second Tidy.
        if (HasFinished) return;
        VisitCopies();
        SpendEnergy();
        Tidy();
    }

    private void Tidy()
    {
        // Claims come before the shop so that what they bring in can be spent in the same round.
        ClaimRewards();
        Shop();
        Grow();
    }

    private void BeginAsNewPlayer()
    {
        foreach (var question in Tables.StartQuestionConfig.dataList) game.Tap(question.selectList[0].selectDesc);
        Fight();
        game.Panel<UIGuideMask>();
        Repeat(() => GuideManager.Instance.Step != null, () =>
        {
            Settle();
            game.Run(Beat);
            // While the mask is missing or inactive nothing is tapped, and the turn only lets time
            // pass. A step without a target gets a tap at Nowhere.
            if (game.Panel<UIGuideMask>() is { Node.IsActive: true } mask) game.TapAt(mask.Target?.WorldRect.Center ?? Nowhere);
        });
        Leave<UIEquipCombin>();
    }

    /// <summary>Answers whatever has popped up, until nothing more does.</summary>
    private void Settle()
    {
        // Gives a pop-up that the last tap called for time to appear; without it the first look
        // could find nothing and return too early.
        game.Run(Beat);
        Repeat(() => PopUp != null, () =>
        {
            // A UIDingMessage counts as a pop-up but has no case here, so it is waited out, one
            // beat a turn.
            switch (PopUp)
            {
                case UIGetProp or UINotice or UIEquipCombinResult or UIGetRole:
                    game.Tap(In<TextButton>(PopUp).Last());
                    break;
                // Each turn turns over one card, and only when none is face down is the way back
                // tapped. PopUp is read again because another one may have come up during the
                // second's wait. Tap is used, not Take, which would call Settle from within
                // itself.
                case UITenDraw draw:
                    game.Run(1);
                    if (In<DrawCardItem>(draw).Find(card => !card.IsOpen) is { } faceDown) game.Tap(faceDown);
                    else if (Offers(draw, "返回") && PopUp == draw) Tap(draw, "返回");
                    break;
                case UIPlayerLvUp or UIUnlockTip:
                    game.TapAt(Nowhere);
                    break;
            }
            game.Run(Beat);
        });
    }

    /// <summary>
    /// The last match in the tree is taken, so with several open the one added on top is answered
    /// first. A new kind of pop-up must be listed here and, if it needs a tap, in Settle as well.
    /// </summary>
    private static UIBase? PopUp => Scenes.Root.GetAllInChildren<UIBase>().FindLast(panel => !panel.IsClosed
        && panel is UIGetProp or UINotice or UIEquipCombinResult or UIGetRole or UITenDraw
            or UIPlayerLvUp or UIUnlockTip or UIDingMessage);

    /// <summary>
    /// The condition is read before each turn, so 300 turns may run, and it throws only if a 301st
    /// is due. Each call counts for itself, also when nested.
    /// </summary>
    private void Repeat(Func<bool> isDue, Action turn)
    {
        for (var turns = 0; isDue(); turns++)
        {
            if (turns == MostTurns) throw Failure("The lobby is stuck.");
            turn();
        }
    }

    private HarnessException Failure(string what) => new($"{what} The screen says: {string.Join(" | ", game.Texts)}");

    private static List<T> In<T>(SceneItem root) where T : class => root.Node.GetAllInChildren<T>();

    private static bool Offers(SceneItem root, string caption) => In<Label>(root).Exists(label => label.PlainText == caption);

    /// <summary>
    /// Takes the first label with this exact text that sits inside a button. Offers is content with
    /// a label alone, so it can be true where this throws.
    /// </summary>
    private void Tap(SceneItem root, string caption) =>
        game.Tap(In<Label>(root).Where(label => label.PlainText == caption)
            .Select(label => label.Node.GetInParents<Button>()).FirstOrDefault(button => button != null)
            ?? throw Failure($"{root.Node} has no button \"{caption}\"."));

    /// <summary>Taps a button and answers what comes of it.</summary>
    private void Take(SceneItem root, string caption)
    {
        Tap(root, caption);
        Settle();
    }

    /// <summary>
    /// Ends only when the caption is gone from the root, so a tap must remove or reword its button.
    /// </summary>
    private void TakeAll(SceneItem root, string caption) => Repeat(() => Offers(root, caption), () => Take(root, caption));

    private TPage Page<TPage>(LobbyTabEnum tab) where TPage : UIBase
    {
        game.TapTab(tab);
        Settle();
        return Scenes.Root.GetAllInChildren<TPage>().Single();
    }

    /// <summary>
    /// Camp and map are two faces of one room page. The button that leads back shows which is up,
    /// so this works from either.
    /// </summary>
    private UIRoom2 Camp()
    {
        var room = Page<UIRoom2>(LobbyTabEnum.Room);
        if (Offers(room, "回营地")) Take(room, "回营地");
        return room;
    }

    private UIMapSelect2 Map()
    {
        var room = Page<UIRoom2>(LobbyTabEnum.Room);
        if (Offers(room, "开始冒险")) Take(room, "开始冒险");
        return In<UIMapSelect2>(room).Single();
    }

    private TPanel Open<TPanel>(SceneItem root, string caption) where TPanel : UIBase
    {
        Take(root, caption);
        return game.Panel<TPanel>();
    }

    private TPanel Open<TPanel>(SceneItem widget) where TPanel : UIBase
    {
        game.Tap(widget);
        Settle();
        return game.Panel<TPanel>();
    }

    /// <summary>Presses the close or back button of a panel, unless it has gone by itself.</summary>
    private void Leave<TPanel>() where TPanel : UIBase
    {
        // A pop-up may still cover the close button, and answering it may also close the panel, so
        // this comes before the check.
        Settle();
        if (!game.IsOpen<TPanel>()) return;
        game.Tap(In<Button>(game.Panel<TPanel>()).First(button => button.Node.Name is "ui/close" or "ui/back"));
        Settle();
    }
}
