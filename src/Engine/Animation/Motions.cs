namespace Lanternfall.Engine;

/// <summary>Stock motions, added to a clip like any track. Heights are in the units of the node's parent.</summary>
public static class Motions
{
    extension(AnimationClip clip)
    {
        /// <summary>Two steps of a walk: it bobs up tall, lands squashed, and rocks from foot to foot.</summary>
        public AnimationClip Waddle(float squash = 0.06f) => clip.Add(new WaddleTrack(clip.Subject, squash));

        public AnimationClip Bob(float height) => clip.MoveY(Curve.Wave(0, height));

        /// <summary>Grows from nothing to a little too large, and settles.</summary>
        public AnimationClip Pop(float scale = 1, float until = 1) => clip.Scale(Curve.Eased(0, scale, Ease.OutBack, until));

        public AnimationClip Pulse(float swing = 0.08f, float scale = 1) => clip.Scale(Curve.Wave(scale, swing * scale));

        /// <param name="turns">Negative for clockwise.</param>
        public AnimationClip Spin(float turns = 1) => clip.Turn(t => 360 * turns * t);

        public AnimationClip FadeOut(float from = 0.5f) => clip.Fade(Curve.Keys((from, 1), (1, 0)));

        public AnimationClip FloatAndFade(float height) => clip.MoveY(Curve.Eased(0, height, Ease.OutCubic)).FadeOut(0.6f);
    }

    /// <summary>An animator whose one state, "Default", is this clip.</summary>
    public static T Animated<T>(this T item, AnimationClip clip) where T : SceneItem =>
        item.With(new Animator().State("Default", clip));
}
