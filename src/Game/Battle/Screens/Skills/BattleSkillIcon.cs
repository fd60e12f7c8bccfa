namespace Lanternfall.Game.Battle;

/// <summary>A skill's picture in the frame of its kind, or an empty slot.</summary>
public sealed class BattleSkillIcon : Behaviour
{
    private const EquipQuality NormalFrame = EquipQuality.Blue, PassiveFrame = EquipQuality.Green, SuperFrame = EquipQuality.Red;

    private ItemFrame frame = null!;
    private Label emptyTypeText = null!;

    /// <summary>Empty unless it shows a skill.</summary>
    public string skillId { get; private set; } = "";

    public static BattleSkillIcon Create(float size) => Template.Build<BattleSkillIcon>(icon =>
        icon.frame = Kit.ItemFrame(size, EquipQuality.None)
            .Holding(icon.emptyTypeText = Kit.Text(size: size * 0.3f).CenterY(-1)));

    /// <returns>The skill's row, if it has one.</returns>
    public SkillConfig? InitSkill(string id)
    {
        var row = SkillOffers.RowOf(id);
        var kind = row switch
        {
            { isSuper: true } => SuperFrame,
            { isPassiveSkill: true } => PassiveFrame,
            _ => NormalFrame,
        };
        Show(id, kind, row?.icon);
        return row;
    }

    /// <summary>A socket in the colour of the frame that its skill will have.</summary>
    public void InitEmpty(bool isWeapon)
    {
        Show("", EquipQuality.None, null, isWeapon ? "武" : "道");
        frame.Frame.Sprite = Sprite.Of(isWeapon ? "ui/battle/slot-weapon" : "ui/battle/slot-item");
        emptyTypeText.Color = (isWeapon ? Theme.Blue : Theme.Green).WithAlpha(0.9f);
    }

    public void InitItem(Sprite? itemIcon) => Show("", PassiveFrame, itemIcon);

    private void Show(string id, EquipQuality kind, Sprite? picture, string emptyType = "")
    {
        (skillId, frame.Icon.Sprite, emptyTypeText.Text) = (id, picture, emptyType);
        frame.SetQuality(kind);
    }
}
