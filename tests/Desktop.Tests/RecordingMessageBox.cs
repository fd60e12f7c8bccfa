namespace Lanternfall.Desktop.Tests;

/// <summary>Keeps what the game would have shown in the system's message box.</summary>
/// <param name="read">What the player does while the message is up.</param>
internal sealed class RecordingMessageBox(Action? read = null) : IMessageBox
{
    public List<string> Shown { get; } = [];

    public void Show(string message)
    {
        Shown.Add(message);
        read?.Invoke();
    }
}
