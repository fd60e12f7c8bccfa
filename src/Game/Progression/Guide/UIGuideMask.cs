namespace Lanternfall.Game.Progression;

/// <summary>The guide's overlay: a spoken line, or a dark cover with a hole over one button. It hides between steps.</summary>
public sealed partial class UIGuideMask : UIBase, IClickHandler
{
    public const string Key = "UIGuideMask";
    private const float HandSeconds = 0.5f, HandRoom = 130;

    private Node guideMask = null!;
    private Node opening = null!;
    private Node handTransform = null!;
    private Node dialogGo = null!;
    private readonly Speech speech = new();

    public bool isDialog { get; private set; }

    /// <summary>The button under the hole.</summary>
    public Node? Target { get; private set; }

    public static void PointAt(Node button) => UIManager.Instance.OpenUI(Key, new UIGuideMask_UIData { btnGo = button });

    public override void OnOpen(object? uiData)
    {
        Node.BringToFront();
        var step = GuideManager.Instance.Step;
        isDialog = step is { dialogStr: not "" };
        Target = isDialog ? null : (uiData as UIGuideMask_UIData)?.btnGo;
        dialogGo.SetActive(isDialog);
        guideMask.SetActive(!isDialog);
        handTransform.SetActive(!isDialog);

        if (isDialog) speech.Say(step!.roleEnum, step.dialogStr);
        else if (Target != null) ShowHole();
        else Log.Error($"Guide TipBtn Can't find, GuideId: {GuideManager.Instance.GuideData?.GuideId}");
    }

    public void OnClick(PointerEvent pointer)
    {
        if (isDialog && !speech.printWord.IsFinish()) speech.printWord.FinishWord();
        else if (isDialog || (pointer.Pressed == opening && PassClickOn(pointer))) NextStep();
    }

    // It is hidden while the guide moves on, so it listens for as long as it lives.
    protected override void OnCreated() => LobbyEvent.OnNextGuide.AddListener(OnNextGuide);

    protected override void OnDestroyed() => LobbyEvent.OnNextGuide.RemoveListener(OnNextGuide);

    // The button may still be sliding or growing into its place. If its panel was closed just before the cover came,
    // nothing could be pressed any more: the step then waits until that panel is opened again.
    protected override void LateUpdate()
    {
        if (Target is { IsDestroyed: true }) Node.SetActive(false);
        else PlaceHole();
    }

    private void ShowHole()
    {
        PlaceHole();

        // Near the right or the lower edge the hand comes from the other side, so that it stays on the screen.
        var hole = guideMask.Position;
        handTransform.LocalScale =
            new(hole.X > DrawList.Canvas.Right - HandRoom ? -1 : 1, hole.Y < DrawList.Canvas.Bottom + HandRoom ? -1 : 1);
        var from = handTransform.LocalPosition;
        handTransform.KillTweens();
        Tween.Value(handTransform, 0, 1, HandSeconds,
            way => handTransform.LocalPosition = Vector2.Lerp(from, guideMask.LocalPosition, way));
    }

    private void PlaceHole()
    {
        if (Target is not { IsDestroyed: false, WorldRect: var area }) return;
        (guideMask.Size, guideMask.Position) = (area.Size * 2, area.Center);
    }

    private bool PassClickOn(PointerEvent pointer)
    {
        if (Pointer.HitsAt(pointer.Position).Find(hit => hit != Node && !hit.IsUnder(Node)) is not { } below) return false;
        if (Pointer.Click(below, pointer)) return true;

        // A panel that was opened between two steps lies over the button. In front of the cover, it can be closed.
        if (below.GetInParents<UIBase>() is { } panel && panel != Target?.GetInParents<UIBase>()) panel.Node.BringToFront();
        return false;
    }

    private void NextStep()
    {
        Node.SetActive(false);
        GuideManager.Instance.NextGuide();
    }

    private void OnNextGuide()
    {
        if (GuideManager.Instance.Step == null) CloseUI();
    }
}
