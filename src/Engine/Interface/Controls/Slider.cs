namespace Lanternfall.Engine;

/// <summary>A number that is set by pressing or dragging along the node's width.</summary>
public sealed class Slider : Control, IDragHandler, IArranger
{
    private float value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Kept within the range. Setting another value calls <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Limited(value);
        set
        {
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;
    public Action<float>? Changed { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Anchored at the value, along its parent's width.</summary>
    public Node? Handle { get; set; }

    public void SetWithoutNotify(float to) => value = Limited(to);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Responds) Value = float.Lerp(Min, Max, (Node.ToLocal(pointer.Position).X - Node.Rect.Left) / Node.Width);
    }

    void IArranger.Arrange()
    {
        Fill?.Fill = Fraction;
        if (Handle != null) Handle.AnchorMin = Handle.AnchorMax = new(Fraction, 0.5f);
    }

    private float Limited(float wish) => Math.Clamp(WholeNumbers ? MathF.Round(wish) : wish, Min, MathF.Max(Min, Max));
}
