namespace Lanternfall.Game.Foundation;

// Small multi-frame tasks. The caller runs them on a component of its own, with which they end.
public static partial class CommonUtils
{
    /// <summary>Calls back when the animator's current state has played through once.</summary>
    public static IEnumerator<Wait> CheckAnimEnd(Animator animator, Action cb) => CheckAnimEnd(animator, null, cb);

    /// <summary>The same, but only for the state of that name.</summary>
    public static IEnumerator<Wait> CheckAnimEnd(Animator animator, string? animName, Action cb)
    {
        do yield return Wait.NextFrame;
        while (animator.NormalizedTime < 1 || (animName != null && animator.CurrentState != animName));
        cb();
    }

    public static IEnumerator<Wait> RunNextFrameCoroutine(Action cb)
    {
        yield return Wait.NextFrame;
        cb();
    }

    /// <summary>Next frame, puts a scroll view's content at an anchored position and stops it there.</summary>
    public static IEnumerator<Wait> StopScrollRectMovementCoroutine(ScrollView? scrollRect, Node content, Vector2 anchorPos) =>
        StopScrolling(scrollRect, content, () => content.AnchoredPosition = anchorPos);

    /// <summary>The same, at a local position.</summary>
    public static IEnumerator<Wait> StopScrollRectMovementCoroutine(ScrollView? scrollRect, Node content, Vector3 localPos) =>
        StopScrolling(scrollRect, content, () => content.LocalPosition = localPos.AsVector2());

    public static IEnumerator<Wait> StopScrollRectMovementCoroutine(Node content, Vector2 anchorPos) =>
        StopScrollRectMovementCoroutine(null, content, anchorPos);

    public static IEnumerator<Wait> StopScrollRectMovementCoroutine(Node content, Vector3 localPos) =>
        StopScrollRectMovementCoroutine(null, content, localPos);

    private static IEnumerator<Wait> StopScrolling(ScrollView? scrollRect, Node content, Action place) =>
        RunNextFrameCoroutine(() =>
        {
            place();
            (scrollRect ?? content.GetInParents<ScrollView>())?.StopMovement();
        });
}
