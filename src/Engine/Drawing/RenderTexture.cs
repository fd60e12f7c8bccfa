namespace Lanternfall.Engine;

/// <summary>A picture of a whole canvas, kept as the quads that were captured into it.</summary>
public sealed class RenderTexture(int width, int height) : Picture
{
    public int Width => width;
    public int Height => height;
    public DrawList Contents { get; } = new();

    /// <summary>Rises at each change, which tells the renderer to paint it again.</summary>
    public int Version { get; private set; }

    public bool IsReleased { get; private set; }

    public void Paint(Action<DrawList> paint)
    {
        Contents.Clear();
        paint(Contents);
        Version++;
    }

    /// <summary>Lets the renderer free the pixels.</summary>
    public void Release()
    {
        Contents.Clear();
        IsReleased = true;
    }
}
