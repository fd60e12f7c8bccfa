/*
 * Adds a caption to a button whose face can change style.
 */
namespace Lanternfall.Game.Foundation;

public class TextButton : FaceButton
{
    public required Label Caption { get; init; }
}
