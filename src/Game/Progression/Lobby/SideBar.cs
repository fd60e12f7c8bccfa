namespace Lanternfall.Game.Progression;

/// <summary>A drawer at the left edge of the screen.</summary>
public sealed partial class SideBar : Behaviour
{
    /// <summary>Seconds to slide all the way, and to darken what lies behind all the way.</summary>
    private const float duration = 0.2f;

    private const float barWidth = 160, bgAlpha = 0.6f;
    private const float moveSpeed = barWidth / duration, bgAlphaSpeed = bgAlpha / duration;

    private Image bg = null!;
    private Node leftRectTransform = null!;
    private Image leftBtnImg = null!;

    public bool isOpen { get; private set; }

    public void OpenSide() => Slide(open: true);

    public void CloseSide() => Slide(open: false);

    public void OnLeftBtnClick() => Slide(!isOpen);

    public void FadeIn()
    {
        Node.SetActive(true);
        FadeButton(1);
    }

    public void FadeOut() => FadeButton(0).OnComplete(() => Node.SetActive(false));

    private Tween FadeButton(float alpha)
    {
        leftBtnImg.KillTweens();
        return leftBtnImg.TweenFade(alpha, duration);
    }

    // A slide that is turned round half way takes half the time.
    private void Slide(bool open)
    {
        if (open == isOpen) return;
        isOpen = open;
        leftBtnImg.Node.LocalRotation = open ? 180 : 0;
        var (at, x, alpha) = (leftRectTransform.AnchoredPosition, open ? barWidth : 0, open ? bgAlpha : 0);
        leftRectTransform.KillTweens();
        leftRectTransform.TweenAnchoredMove(at with { X = x }, MathF.Abs(x - at.X) / moveSpeed);
        bg.KillTweens();
        bg.SetActive(true);
        bg.TweenFade(alpha, MathF.Abs(alpha - bg.Color.A) / bgAlphaSpeed).OnComplete(() => bg.SetActive(open));
    }
}
