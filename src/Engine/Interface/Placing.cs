namespace Lanternfall.Engine;

/// <summary>The words that place a widget in its parent. Distances are canvas pixels, inwards from the edge named.</summary>
public static class Placing
{
    private const int X = 0, Y = 1;

    extension<T>(T item) where T : SceneItem
    {
        public T Left(float margin = 0) => Pin(item, X, 0, margin);

        public T Right(float margin = 0) => Pin(item, X, 1, -margin);

        public T Top(float margin = 0) => Pin(item, Y, 1, -margin);

        public T Bottom(float margin = 0) => Pin(item, Y, 0, margin);

        public T TopLeft(float x = 0, float y = 0) => item.Left(x).Top(y);

        public T TopRight(float x = 0, float y = 0) => item.Right(x).Top(y);

        public T BottomLeft(float x = 0, float y = 0) => item.Left(x).Bottom(y);

        public T BottomRight(float x = 0, float y = 0) => item.Right(x).Bottom(y);

        /// <summary>Moves right of the middle, and leaves the height alone: <c>.Top(40).CenterX(-120)</c>.</summary>
        public T CenterX(float offset = 0) => Pin(item, X, 0.5f, offset);

        /// <summary>Moves above the middle, and leaves the other axis alone.</summary>
        public T CenterY(float offset = 0) => Pin(item, Y, 0.5f, offset);

        public T Stretch(float margin = 0) => item.StretchX(margin).StretchY(margin);

        public T Stretch(float left, float top, float right, float bottom) => item.StretchX(left, right).StretchY(top, bottom);

        /// <summary>As wide as the parent. In a column it takes the column's width, in a row the width that is left.</summary>
        public T StretchX(float margin = 0) => Span(item, X, margin, margin);

        public T StretchX(float left, float right) => Span(item, X, left, right);

        /// <summary>As high as the parent. In a row it takes the row's height, in a column the height that is left.</summary>
        public T StretchY(float margin = 0) => Span(item, Y, margin, margin);

        public T StretchY(float top, float bottom) => Span(item, Y, bottom, top);

        /// <summary>Gives a fixed width, also to something that was stretched.</summary>
        public T Wide(float width) => Fix(item, X, width);

        public T Tall(float height) => Fix(item, Y, height);

        /// <summary>Sets the point that it turns and scales around, as fractions from the lower left corner.</summary>
        public T Pivoted(float x, float y)
        {
            item.Node.Pivot = new(x, y);
            return item;
        }

        /// <summary>Keeps the item out of its parent's row, column or grid: for badges and backgrounds.</summary>
        public T Floating() => item.With(new Floater());
    }

    extension<T>(T item) where T : Component, ITinted
    {
        public T Tinted(Color color)
        {
            item.Color = color;
            return item;
        }
    }

    private static T Pin<T>(T item, int axis, float anchor, float offset) where T : SceneItem
    {
        item.Node.Pivot = item.Node.Pivot.WithElement(axis, anchor);
        return Set(item, axis, anchor, anchor, offset, item.Node.Stretches(axis) ? 0 : item.Node.SizeOffset[axis]);
    }

    private static T Span<T>(T item, int axis, float low, float high) where T : SceneItem =>
        Set(item, axis, 0, 1, low - (low + high) * item.Node.Pivot[axis], -low - high);

    private static T Fix<T>(T item, int axis, float size) where T : SceneItem
    {
        if (item.Node.Stretches(axis)) Pin(item, axis, 0.5f, 0);
        item.Node.SizeOffset = item.Node.SizeOffset.WithElement(axis, size);
        return item;
    }

    private static T Set<T>(T item, int axis, float anchorMin, float anchorMax, float offset, float size) where T : SceneItem
    {
        var node = item.Node;
        node.AnchorMin = node.AnchorMin.WithElement(axis, anchorMin);
        node.AnchorMax = node.AnchorMax.WithElement(axis, anchorMax);
        node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, offset);
        node.SizeOffset = node.SizeOffset.WithElement(axis, size);
        return item;
    }
}
