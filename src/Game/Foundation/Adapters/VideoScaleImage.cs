/*
 * Gives the video player and the image one shared render texture, made when the component is
 * created and released when it is destroyed.
 */
namespace Lanternfall.Game.Foundation;

/// <summary>Shows a video on an image, through a texture that covers the screen.</summary>
public sealed class VideoScaleImage(Image rawImage, VideoPlayer videoPlayer) : Behaviour
{
    private RenderTexture? renderTexture;

    public void InitRenderTexture()
    {
        // A repeated call makes a new texture, so the previous one is released before its
        // reference is overwritten.
        ReleaseTexture();
        var (width, height) = CommonUtils.GetScreenRenderTextureWidthHeight();
        rawImage.Picture = videoPlayer.Target = renderTexture = new(width, height);
        rawImage.Color = Color.White;
    }

    public void ReleaseTexture()
    {
        renderTexture?.Release();
        rawImage.Picture = videoPlayer.Target = renderTexture = null;
    }

    protected override void OnCreated() => InitRenderTexture();

    protected override void OnDestroyed() => ReleaseTexture();
}
