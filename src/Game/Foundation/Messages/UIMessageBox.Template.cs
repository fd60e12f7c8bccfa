namespace Lanternfall.Game.Foundation;

public sealed partial class UIMessageBox
{
    // On a canvas of its own, so that a panel which opens just after it does not bury it.
    [Template(Key)]
    private static Node Build(UIMessageBox panel) =>
        Kit.Layer(
                Kit.Column(0,
                        Kit.Picture(Skin.Selection).Stretch(-4).Floating(),
                        panel.boxText = Kit.Text(size: 30).Wrapped().Plain())
                    .Padded(36, 24).On(Skin.Panel).Wide(620).At(0, 120))
            .With(new Canvas { Order = CanvasOrder.Toast })
            .With(panel.selfCanvasGroup = new Group { BlocksPointer = false });
}
