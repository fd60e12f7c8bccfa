/*
 * Captures the stage into two screen-sized textures and cross-fades from the first to the second.
 * Callers capture the old picture, change the stage, capture the new one, then call
 * ShowTranslation. The textures and the two stacked images are made on first use and reused, so
 * later captures appear in the same images.
 */
namespace Lanternfall.Game.Foundation;

/// <summary>Blends one captured picture of the stage into another. Its node is placed on a canvas, stretched over it.</summary>
public sealed class TranslationManager : MonoSingleton<TranslationManager>
{
    private const float Seconds = 2;

    private RenderTexture? firstRenderTexture;
    private RenderTexture? secondRenderTexture;
    private Image? rawImg;
    [SetByCode] private Image toImg = null!;

    public void CaptureToFirst()
    {
        InitRenderTexture();
        CameraUtils.CameraCapture(firstRenderTexture!);
    }

    public void CaptureToSecond()
    {
        InitRenderTexture();
        CameraUtils.CameraCapture(secondRenderTexture!);
    }

    public void ShowTranslation(Action? endCb = null)
    {
        // Must come before toImg is touched, since the first call to InitRawImg is what assigns
        // it.
        var shown = rawImg ??= InitRawImg();
        shown.SetActive(true);
        shown.Node.BringToFront();
        // Ends a fade still running from an earlier call, which would otherwise compete for the
        // same alpha.
        toImg.KillTweens();
        toImg.Color = Color.White.WithAlpha(0);
        toImg.TweenFade(1, Seconds).Eased(Ease.Linear).OnComplete(() => shown.SetActive(false)).OnComplete(endCb);
    }

    protected override void OnDestroyIns()
    {
        firstRenderTexture?.Release();
        secondRenderTexture?.Release();
        firstRenderTexture = secondRenderTexture = null;
    }

    private void InitRenderTexture()
    {
        var (width, height) = CommonUtils.GetScreenRenderTextureWidthHeight();
        firstRenderTexture ??= new(width, height);
        secondRenderTexture ??= new(width, height);
    }

    private Image InitRawImg()
    {
        InitRenderTexture();
        var from = Node.Spawn("TranslationImg", Node).Stretch().Add(new Image { Picture = firstRenderTexture });
        toImg = Node.Spawn("To", from.Node).Stretch().Add(new Image { Picture = secondRenderTexture });
        return from;
    }
}
