namespace Lanternfall.Game.Foundation;

public sealed partial class UIManager
{
    /// <summary>A scene's canvas: the scene's own interface, and above it the manager with the panels that it opens.</summary>
    public static Node SceneCanvas(params IEnumerable<SceneItem?> content) =>
        new Node("Canvas").With(new Canvas()).Holding(content).Holding(Template.Build<UIManager>(manager =>
            new Node(nameof(UIManager)).Stretch().Holding(manager.popupLayer = new Node("Popups").Stretch())));
}
