namespace Lanternfall.Game.Foundation;

public static class CameraUtils
{
    /// <summary>Paints what the main camera sees now.</summary>
    public static void CameraCapture(RenderTexture renderTexture) => Camera.Main?.Capture(renderTexture);
}
