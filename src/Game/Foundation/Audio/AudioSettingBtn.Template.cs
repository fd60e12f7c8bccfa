/*
 * Builds the button as a row of a caption and two switch pictures, and stores them in the fields
 * that RefreshText updates after OnBtnClick.
 */
namespace Lanternfall.Game.Foundation;

public sealed partial class AudioSettingBtn
{
    public static AudioSettingBtn Create(AudioSettingType type) => Template.Build<AudioSettingBtn>(button =>
    {
        button.setType = type;
        return Kit.Row(Theme.Gap,
                button.text = Kit.Text(),
                button.openIcon = Kit.Picture("ui/switch-on"),
                button.closeIcon = Kit.Picture("ui/switch-off").Hidden())
            .Clickable(button.OnBtnClick);
    });
}
