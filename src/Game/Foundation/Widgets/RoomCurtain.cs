/*
 * Folds a list of buttons to its first few and back, moving an arrow and resizing a background to
 * match. A click flips show and starts the tweens; Settle then writes the exact end state, which
 * OnFirstFrame also uses for the starting layout. The positions and sizes are computed from show,
 * so it has to change before they are read.
 */
namespace Lanternfall.Game.Foundation;

/// <summary>A column of buttons that folds down to its first few. Measures are canvas pixels, down from its top.</summary>
public sealed class RoomCurtain : Behaviour
{
    private const float FoldSeconds = 0.1f;
    private const float TurnSeconds = 0.05f;

    private List<Node> allBtnList = [];
    private bool show;
    private bool inPlayAnim;

    public required Node bgRt { get; init; }

    /// <summary>Points up while it is not turned.</summary>
    public required Node arrowRt { get; init; }

    /// <summary>Carries the row or column layout whose children are the buttons.</summary>
    public required Node allBtnParent { get; init; }

    public int minShowCount { get; init; } = 2;
    public required float itemHeight { get; init; }
    public required float arrowHeight { get; init; }
    public float heightOffsetY { get; init; }

    private int ShownCount => show ? allBtnList.Count : Math.Min(minShowCount, allBtnList.Count);
    /// <summary>
    /// Counts one spacing per button, the last included: two buttons of 80 with spacing 10 give
    /// 180.
    /// </summary>
    private float ButtonsHeight => (itemHeight + allBtnParent.Get<Layout>()!.Spacing) * ShownCount;
    private Vector2 ArrowPosition => arrowRt.AnchoredPosition with { Y = -ButtonsHeight - arrowHeight * 0.5f };
    private Vector2 BackgroundSize =>
        bgRt.SizeOffset with { Y = (ButtonsHeight + arrowHeight + heightOffsetY) / bgRt.LocalScale.X };

    public void OnArrowBtnClick()
    {
        // Clicks during a fold are dropped, since the turn is relative to the current rotation.
        if (inPlayAnim) return;
        (inPlayAnim, show) = (true, !show);
        // Folding hides the extra buttons before the background shrinks past them; unfolding
        // leaves them to Settle, once there is room.
        if (!show) ShowButtons();
        arrowRt.TweenAnchoredMove(ArrowPosition, FoldSeconds);
        arrowRt.TweenRotate(arrowRt.LocalRotation + (show ? 180 : -180), TurnSeconds);
        bgRt.TweenSize(BackgroundSize, FoldSeconds).OnComplete(Settle);
    }

    protected override void OnFirstFrame()
    {
        allBtnList = [.. allBtnParent.Children];
        Settle();
    }

    private void Settle()
    {
        inPlayAnim = false;
        arrowRt.AnchoredPosition = ArrowPosition;
        // Replaces the accumulated angle: unfolding turns 180 to 360, which is written back as 0.
        arrowRt.LocalRotation = show ? 0 : 180;
        bgRt.SizeOffset = BackgroundSize;
        ShowButtons();
    }

    private void ShowButtons() => CommonUtils.SetObjectListActiveNum(allBtnList, ShownCount);
}
