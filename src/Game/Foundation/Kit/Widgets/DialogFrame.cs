namespace Lanternfall.Game.Foundation;

/// <summary>The parts of a dialog. Its own node is the shade that covers the screen.</summary>
public sealed class DialogFrame : Component
{
    public required ColumnLayout Body { get; init; }
    public required Label Title { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>The box with its ribbon and close button: what an opening animation scales.</summary>
    public Node Box => Body.Node;
}
