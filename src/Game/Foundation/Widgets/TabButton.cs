/*
 * Keeps a caption's colour in step with the Toggle on the same node, through its Changed event.
 */
namespace Lanternfall.Game.Foundation;

/// <summary>Colours a tab's caption after the toggle on its node.</summary>
public sealed class TabButton(Label tipText, Color onColor, Color offColor) : Behaviour
{
    [SetByCode] private Toggle selfToggle = null!;

    public void OnValueChanged(bool isOn) => tipText.Color = isOn ? onColor : offColor;

    protected override void OnCreated()
    {
        selfToggle = Node.Get<Toggle>()!;
        selfToggle.Changed += OnValueChanged;
    }

    /// <summary>
    /// Paints the present state on activation, without waiting for a change.
    /// </summary>
    protected override void OnActivated() => OnValueChanged(selfToggle.IsOn);
}
