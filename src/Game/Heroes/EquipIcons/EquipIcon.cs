/*
 * Draws a piece of equipment from its id, quality and step, or an empty slot. InitEquip looks up
 * the table rows and hands them to Draw, which sets the sprites and stars and starts loading the
 * picture and effects. The stored id, quality and step let it skip a repeated request, and the
 * quality also tells whether an effect that arrives late is still wanted.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>A piece of equipment in the frame of its quality, with its slot, stars and step.</summary>
public sealed partial class EquipIcon : Behaviour
{
    private Image bg = null!;
    private Image icon = null!;
    private Image typeBg = null!;
    private Image typeIcon = null!;
    private Image qualityLvBgIcon = null!;
    private Image qualityLvIcon = null!;
    private Node backEffectTransform = null!;
    private Node frontEffectTransform = null!;
    private Node starContent = null!;
    private Image[] starGoList = [];
    private Button button = null!;

    public string curId { get; private set; } = "";
    public EquipQuality quality { get; private set; }
    public int qualityLv { get; private set; }

    /// <summary>What an empty slot shows.</summary>
    public Image emptyIcon { get; private set; } = null!;

    /// <summary>Without one, a click goes to whatever holds the icon.</summary>
    public Action<string, EquipQuality, int, EquipIcon>? onClickCb
    {
        get;
        // The tap area is active only while there is a callback; otherwise it would take the
        // clicks meant for the holder.
        set => button.SetActive((field = value) != null);
    }

    private static EquipIconConfig Looks => ConfigManager.Instance.EquipIconConfig;

    public void InitEquip(string id, EquipQuality quality, int qualityLv)
    {
        // Lists refresh their icons often, and drawing the same piece again would reload its
        // picture and effects.
        if ((id, quality, qualityLv) == (curId, this.quality, this.qualityLv)) return;
        // The three rows are found before anything changes, so if one is missing the error is
        // logged and the icon keeps its former piece and look.
        if (ConfigManager.Instance.EquipConfigData.Get(id) is not { } row) Log.Error("未找到装备配置, id: " + id);
        else if (Looks.GetEquipQualityLvIconConfig(quality) is not { } look) Log.Error($"装备品质等级图标配置未找到 Quality: {quality}");
        else if (Looks.GetEquipTypeIconConfig(row.equipType) is not { } slot)
            Log.Error($"装备类型图标配置未找到 EquipType: {row.equipType}");
        else
        {
            (curId, this.quality, this.qualityLv) = (id, quality, qualityLv);
            Draw(row, look, slot);
        }
    }

    /// <summary>
    /// Resetting the id also makes a later InitEquip of the same piece draw again rather than
    /// return early.
    /// </summary>
    public void InitEmpty()
    {
        (curId, quality, qualityLv) = ("", EquipQuality.White, 0);
        SetFilled(false);
        qualityLvBgIcon.SetActive(false);
        backEffectTransform.DestroyChildren();
        frontEffectTransform.DestroyChildren();
        if (Looks.GetEquipQualityLvIconConfig(EquipQuality.White) is { } look) bg.Sprite = look.bgIcon;
    }

    public void OnBtnClick() => onClickCb?.Invoke(curId, quality, qualityLv, this);

    private void Draw(EquipConfigElement row, EquipQualityIconConfigElement look, EquipTypeIconConfigElement slot)
    {
        SetFilled(true);
        // The first quality step has no star: a quality with the number 3 shows two.
        CommonUtils.SetObjectListActiveNum(starGoList, (int)quality - 1);
        ShowEffect(look.backEffectGo, backEffectTransform);
        ShowEffect(look.frontEffectGo, frontEffectTransform);
        icon.Load(row.img);
        icon.Grey = look.iconMat == SpriteLook.Grey;
        (bg.Sprite, typeBg.Sprite, typeIcon.Sprite) = (look.bgIcon, look.typeBgIcon, slot.typeImg);
        typeIcon.Node.LocalRotation = slot.rotateZ;

        // Not every step has a badge; without one the background is hidden, and the step picture
        // it holds goes with it.
        var badge = look.GetExtraLvBgConfig(qualityLv);
        qualityLvBgIcon.SetActive(badge != null);
        (qualityLvBgIcon.Sprite, qualityLvIcon.Sprite) = (badge?.qualityLvBgImg, badge?.qualityLvImg);
    }

    private void SetFilled(bool filled)
    {
        emptyIcon.SetActive(!filled);
        icon.SetActive(filled);
        typeBg.SetActive(filled);
        starContent.SetActive(filled);
    }

    /// <summary>
    /// Puts the effect into its holder once loaded; until then the holder keeps the previous one.
    /// </summary>
    private void ShowEffect(LoadAssetReferenceTemplate effect, Node holder)
    {
        var askedFor = quality;
        effect.Load(template =>
        {
            // The icon may be gone or show another quality by now. If it went from Blue to Red
            // during the load, the Blue effect is dropped here.
            if (IsDestroyed || quality != askedFor) return;
            // Clearing on arrival keeps two loads for the same quality from stacking their
            // effects; a null template leaves the holder empty.
            holder.DestroyChildren();
            template?.Instantiate(holder);
        });
    }
}
