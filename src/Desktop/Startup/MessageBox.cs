namespace Lanternfall.Desktop;

/// <summary>Tells the player something that cannot wait for a panel of the game, or that comes when there is none.</summary>
public interface IMessageBox
{
    /// <summary>Returns once the player has read it, or at once where there is nothing to show it on.</summary>
    void Show(string message);
}

/// <summary>The system's own message box, as on a desktop. Without a display it shows nothing.</summary>
public sealed class SystemMessageBox : IMessageBox
{
    public void Show(string message) => _ = Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, MainWindow.Title, message, window: 0);
}
