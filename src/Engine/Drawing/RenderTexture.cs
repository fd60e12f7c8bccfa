namespace Lanternfall.Engine;

/// <summary>A picture of a whole canvas, kept as the quads that were captured into it.</summary>
/// <remarks>
/// A painting is never changed once made: a new one replaces it. So a renderer on another thread can draw the last one
/// while the world paints the next.
/// </remarks>
public sealed class RenderTexture(int width, int height) : Picture
{
    private volatile Painting latest = new(new(), 0);
    private volatile bool isReleased;

    public int Width => width;
    public int Height => height;
    public DrawList Contents => latest.Contents;

    /// <summary>Rises at each change, which tells the renderer to paint it again.</summary>
    public int Version => latest.Version;

    /// <summary>The contents and their version, read together.</summary>
    public Painting Latest => latest;

    public bool IsReleased => isReleased;

    public void Paint(Action<DrawList> paint)
    {
        var contents = new DrawList();
        paint(contents);
        latest = new(contents, latest.Version + 1);
    }

    /// <summary>Lets the renderer free the pixels.</summary>
    public void Release()
    {
        latest = new(new(), latest.Version);
        isReleased = true;
    }

    public sealed record Painting(DrawList Contents, int Version);
}
