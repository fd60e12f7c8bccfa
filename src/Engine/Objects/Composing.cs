namespace Lanternfall.Engine;

/// <summary>The words templates are written in. Each gives back what it was called on, so that they chain.</summary>
public static class Composing
{
    extension<T>(T item) where T : SceneItem
    {
        /// <summary>Appends children to the item's node; nulls are skipped.</summary>
        public T Holding(params IEnumerable<SceneItem?> children)
        {
            foreach (var child in children) child?.Node.SetParent(item.Node);
            return item;
        }

        /// <summary>Puts another component on the item's node.</summary>
        public T With(Component component)
        {
            item.Node.Add(component);
            return item;
        }

        public T Named(string name)
        {
            item.Node.Name = name;
            return item;
        }

        public T Hidden()
        {
            item.SetActive(false);
            return item;
        }

        /// <summary>The offset from the anchor, y up; on the stage, the local position.</summary>
        public T At(float x, float y)
        {
            item.Node.AnchoredPosition = new(x, y);
            return item;
        }

        public T Sized(float width, float height) => item.Wide(width).Tall(height);

        public T Scaled(float scale)
        {
            item.Node.SetScale(scale);
            return item;
        }

        public T Turned(float degrees)
        {
            item.Node.LocalRotation = degrees;
            return item;
        }
    }
}
