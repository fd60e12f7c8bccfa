/*
 * Builds an empty column at the top, to which OnOpen adds strips.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class UIDingMessage
{
    [Template(Key)]
    private static Node Build(UIDingMessage panel)
    {
        // Both the gap between strips and a term in the drop and lift distances, so the two must
        // agree.
        panel.topDistance = 12;
        return Kit.Layer(panel.msgRectTransform = Kit.Column(panel.topDistance).Top());
    }
}
