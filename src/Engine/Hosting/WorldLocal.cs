namespace Lanternfall.Engine;

/// <summary>A value for a static field that must not outlive the world: each world makes its own on first use.</summary>
public sealed class WorldLocal<T>(Func<T> create)
{
    private T value = default!;
    private bool hasValue;

    public T Value
    {
        get => hasValue ? value : Value = create();
        set
        {
            if (!hasValue) World.Current.WhenDisposed(() => (this.value, hasValue) = (default!, false));
            (this.value, hasValue) = (value, true);
        }
    }
}
