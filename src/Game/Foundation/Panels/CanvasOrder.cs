namespace Lanternfall.Game.Foundation;

/// <summary>What is drawn over a scene's own canvas, which is at 0.</summary>
public static class CanvasOrder
{
    public const int Toast = 50;
    public const int LoadingScreen = 100;
}
