/*
 * Builds tweens from a getter and a setter on a node or a tinted component. The getter is read
 * when the tween first moves, not when it is made, and the setter then writes a new value at each
 * step.
 */
namespace Lanternfall.Engine;

/// <summary>The usual tweens. Each has what it is called on as its target.</summary>
public static class Tweens
{
    extension(Node node)
    {
        // Writes the whole position each time, so anything else that moves the node meanwhile is
        // overwritten.
        public Tween TweenMove(Vector2 to, float seconds) =>
            Between(node, () => node.Position, to, seconds, value => node.Position = value);

        public Tween TweenLocalMove(Vector2 to, float seconds) =>
            Between(node, () => node.LocalPosition, to, seconds, value => node.LocalPosition = value);

        public Tween TweenAnchoredMove(Vector2 to, float seconds) =>
            Between(node, () => node.AnchoredPosition, to, seconds, value => node.AnchoredPosition = value);

        public Tween TweenScale(Vector2 to, float seconds) =>
            Between(node, () => node.LocalScale, to, seconds, value => node.LocalScale = value);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

        /// <summary>Moves the size offset.</summary>
        public Tween TweenSize(Vector2 to, float seconds) =>
            Between(node, () => node.SizeOffset, to, seconds, value => node.SizeOffset = value);

        /// <summary>Turns through the plain difference, so 720 is two full turns.</summary>
        public Tween TweenRotate(float degrees, float seconds) =>
            new ValueTween<float>(node, () => node.LocalRotation, degrees, seconds, float.Lerp,
                value => node.LocalRotation = value);

        /// <summary>Trembles, less and less, and ends where it began.</summary>
        public Tween TweenShake(float strength, float seconds)
        {
            // What the shake has added to the position so far.
            var offset = Vector2.Zero;
            return Tween.Value(node, 1, 0, seconds, left =>
            {
                // Runs down from seconds * 60 to 0: for half a second, from 30 through 15 at the
                // midpoint, where the strength is halved too.
                var phase = left * seconds * 60;
                // The factor 1.37 gives the two axes different rhythms, so the node doesn't swing
                // along one line.
                var next = new Vector2(MathF.Sin(phase), MathF.Sin(phase * 1.37f)) * strength * left;
                // Adds only the change since the last step, which leaves room for other movement
                // of the node. At the end next is zero, so the last offset is taken back.
                node.LocalPosition += next - offset;
                offset = next;
            }).Eased(Ease.Linear);
        }
    }

    extension<T>(T item) where T : Component, ITinted
    {
        // Sets the alpha along with the rest, so it competes with a fade running on the same item.
        public Tween TweenColor(Color to, float seconds) =>
            new ValueTween<Color>(item, () => item.Color, to, seconds, Color.Lerp, value => item.Color = value);

        // Reads the current colour at each step and replaces its alpha alone, so other changes to
        // the colour survive.
        public Tween TweenFade(float alpha, float seconds) =>
            new ValueTween<float>(item, () => item.Color.A, alpha, seconds, float.Lerp,
                value => item.Color = item.Color.WithAlpha(value));
    }

    private static ValueTween<Vector2> Between(Node node, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        new(node, get, to, seconds, Vector2.Lerp, set);
}
