namespace Lanternfall.Game.Foundation;

/// <summary>
/// For a panel that opens by itself while the player may be busy with something else, as the battle's do under the
/// steering hand: it takes no press that begins before it is shown, its open animation ended and every entrance handed
/// to <see cref="Await"/> over. Such a press does nothing, wherever it is let go; the next one is heard as usual.
/// </summary>
public sealed class DeafUntilShown : Behaviour
{
    private readonly List<Tween> entrances = [];

    /// <summary>Holds the panel's input until this, too, has come in. Once the panel is shown it changes nothing.</summary>
    public void Await(Tween entrance)
    {
        if (Enabled) entrances.Add(entrance);
    }

    protected override void OnCreated() => Node.GetOrAdd<Group>().Interactable = false;

    // Late, after the tweens: a press in the very next frame is heard.
    protected override void LateUpdate()
    {
        if (Node.Get<UIBase>() is not { IsShown: true } panel || entrances.Exists(entrance => entrance.IsRunning)) return;
        if (!panel.IsClosed) Node.GetOrAdd<Group>().Interactable = true;
        entrances.Clear();
        Enabled = false;
    }
}
