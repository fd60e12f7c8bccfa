/*
 * Fades a text in over 0.2 s, holds it for 2 s, then lifts and fades it for 0.5 s before closing,
 * 2.7 s in all.
 */
namespace Lanternfall.Game.Foundation;

/// <summary>The toast: one text that shows for a moment and closes itself.</summary>
public sealed partial class UIMessageBox : UIBase
{
    public const string Key = "MessageBox_Panel";

    private Label boxText = null!;
    private Group selfCanvasGroup = null!;
    private Tween? seqAnim;

    public override void OnOpen(object? uiData)
    {
        Node.BringToFront();
        boxText.Text = uiData as string ?? "";
        // A re-open reuses this panel, so the old sequence must not go on to close it under the
        // new text.
        seqAnim?.Kill();
        selfCanvasGroup.Alpha = 0;
        Node.LocalPosition = Node.LocalPosition with { Y = 0 };
        seqAnim = Tween.Sequence(this)
            .Append(selfCanvasGroup.TweenFade(1, 0.2f))
            .Interval(2)
            .Append(Node.TweenLocalMove(Node.LocalPosition with { Y = 20 }, 0.5f))
            .Join(selfCanvasGroup.TweenFade(0, 0.5f))
            .OnComplete(CloseUI);
    }
}
