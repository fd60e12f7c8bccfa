/*
 * Animates a panel's opening and closing by scale or fade, as UIBase asks through the two
 * interfaces. Each direction picks a tween, and Finish ties the caller's call-back to its end. The
 * optional backdrop fades beside it over the same 0.2 s but is not waited for.
 */
namespace Lanternfall.Game.Foundation;

public enum OpenCloseAnimEnum
{
    None,
    Scale,
    FadeInOut,
}

/// <summary>A panel's way in and out. It scales or fades the node that carries it.</summary>
public sealed class UIBaseAnimation(OpenCloseAnimEnum openAnim, OpenCloseAnimEnum closeAnim)
    : Behaviour, IUIOpenAnim, IUICloseAnim
{
    private const float Seconds = 0.2f;

    public UIBaseAnimation(OpenCloseAnimEnum both) : this(both, both)
    {
    }

    /// <summary>Fades in and out beside a scale, as the shade behind a dialog does.</summary>
    public Node? Backdrop { get; init; }

    public void PlayOpenAnim(Action complete)
    {
        if (Backdrop != null) FadeIn(Backdrop);
        if (openAnim == OpenCloseAnimEnum.Scale) Node.SetScale(0);
        Finish(complete, openAnim switch
        {
            OpenCloseAnimEnum.Scale => ScaleTo(1).Eased(Ease.OutBack),
            OpenCloseAnimEnum.FadeInOut => FadeIn(Node),
            _ => null,
        });
    }

    public void PlayCloseAnim(Action complete)
    {
        if (Backdrop != null) FadeTo(Backdrop, 0);
        Finish(complete, closeAnim switch
        {
            OpenCloseAnimEnum.Scale => ScaleTo(0),
            OpenCloseAnimEnum.FadeInOut => FadeTo(Node, 0),
            _ => null,
        });
    }

    private static void Finish(Action complete, Tween? tween)
    {
        // None yields no tween, so the call-back runs inside the call, even if a backdrop has just
        // begun to fade.
        if (tween == null) complete();
        else tween.OnComplete(complete);
    }

    private Tween ScaleTo(float scale)
    {
        // A close during the opening takes over from the scale reached so far, say 0.6, and
        // shrinks from there.
        Node.KillTweens();
        return Node.TweenScale(scale, Seconds);
    }

    private static Tween FadeIn(Node node)
    {
        // Only fading in resets the alpha; fading out starts from the current value, so an
        // interrupted opening does not flash.
        node.GetOrAdd<Group>().Alpha = 0;
        return FadeTo(node, 1).Eased(Ease.OutCubic);
    }

    private static Tween FadeTo(Node node, float alpha)
    {
        var group = node.GetOrAdd<Group>();
        group.KillTweens();
        return group.TweenFade(alpha, Seconds);
    }
}
