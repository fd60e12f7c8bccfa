/*
 * Shows one quality's skill text beside a circle in that quality's colour, with a lock over the
 * circle and dimmed text until it is unlocked.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>A row with the skill that one quality brings to a piece of equipment.</summary>
public sealed class EquipQualitySkillItem : Behaviour
{
    /// <summary>
    /// White has no entry here; Init falls back to plain white for a quality that is not listed.
    /// </summary>
    private static readonly EquipQualityColorConfig[] qualityColorList =
    [
        new(EquipQuality.Green, Theme.Green), new(EquipQuality.Blue, Theme.Blue), new(EquipQuality.Purple, Theme.Violet),
        new(EquipQuality.Orange, Color.Hex(0xffb13d)), new(EquipQuality.Red, Theme.Red),
    ];

    private Node lockGo = null!;
    private Label descText = null!;
    private Image qualityBgImg = null!;

    /// <summary>
    /// Read from the lock's own active flag, so it stays right while a parent is hidden. Changing
    /// the lock anywhere but in Init would change this answer too.
    /// </summary>
    public bool IsUnlock => !lockGo.ActiveSelf;

    public static EquipQualitySkillItem Create() => Template.Build<EquipQualitySkillItem>(item =>
        Kit.Row(12,
            item.qualityBgImg = Kit.Icon("ui/circle", 34).Holding(item.lockGo = Kit.Lock(28)),
            item.descText = Kit.Body(size: 24).Wrapped(Align.Left)).StretchX());

    public void Init(EquipQuality curQuality, bool isUnlock, string text)
    {
        qualityBgImg.Color = qualityColorList.FirstOrDefault(entry => entry.quality == curQuality)?.color ?? Color.White;
        lockGo.SetActive(!isUnlock);
        (descText.Text, descText.Color) = (text, isUnlock ? Theme.Paper : Theme.Mist.WithAlpha(0.7f));
    }

    private sealed record EquipQualityColorConfig(EquipQuality quality, Color color);
}
