namespace Lanternfall.Desktop;

/// <summary>A frame that the world has finished, with what the window needs of it besides the quads.</summary>
public sealed class WorldFrame
{
    public DrawList List { get; } = new();

    /// <summary>The field being edited, or null: the window shows its input method only then, and there.</summary>
    public Rect? TextArea { get; private set; }

    public bool KeepsScreenAwake { get; private set; }

    /// <summary>How many of the window's inputs the world had taken before the step that made this frame.</summary>
    public long InputTaken { get; private set; }

    /// <summary>Fills it from the world as it stands, on the world's thread.</summary>
    internal void Take(World world, long inputTaken)
    {
        world.Draw(List);
        (TextArea, KeepsScreenAwake, InputTaken) = (HostInput.TextArea, world.KeepScreenAwake, inputTaken);
    }
}
