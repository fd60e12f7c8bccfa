namespace Lanternfall.Game.Foundation;

/// <summary>The parts of a full page. Its own node is the backdrop.</summary>
public sealed class PageFrame : Component
{
    public required ColumnLayout Body { get; init; }
    public required Node Header { get; init; }
    public required Label Title { get; init; }
    public required Button BackButton { get; init; }
}
