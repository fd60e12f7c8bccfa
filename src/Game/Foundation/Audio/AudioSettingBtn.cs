/*
 * Flips the music or the effects switch on a click and shows the result. The state lives in
 * AudioManager, which also stores it, and IsOn asks for it anew at each read. RefreshText runs at
 * the first frame and after this button's own clicks, so a change made elsewhere does not redraw
 * it.
 */
namespace Lanternfall.Game.Foundation;

public enum AudioSettingType
{
    Bgm,
    Effect,
}

/// <summary>A button that switches the music or the effects, and shows how they stand.</summary>
public sealed partial class AudioSettingBtn : Behaviour
{
    private AudioSettingType setType;
    private Node openIcon = null!;
    private Node closeIcon = null!;
    private Label text = null!;

    private bool IsOn => setType switch
    {
        AudioSettingType.Bgm => AudioManager.Instance.IsCanPlayMusic(),
        AudioSettingType.Effect => AudioManager.Instance.IsCanPlayEffect(),
        _ => true,
    };

    protected override void OnFirstFrame() => RefreshText();

    private void OnBtnClick()
    {
        // IsOn is evaluated before the setter runs, so the setter receives the opposite of the
        // current state.
        if (setType == AudioSettingType.Bgm) AudioManager.Instance.SetCanPlayMusic(!IsOn);
        else AudioManager.Instance.SetCanPlayEffect(!IsOn);
        RefreshText();
    }

    private void RefreshText()
    {
        (text.Text, text.Color) = IsOn ? ("开启", Color.White) : ("关闭", Theme.Mist);
        openIcon.SetActive(IsOn);
        closeIcon.SetActive(!IsOn);
    }
}
