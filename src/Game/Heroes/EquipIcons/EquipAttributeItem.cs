namespace Lanternfall.Game.Heroes;

/// <summary>A row with the name of a stat and its value, which can count up to a new one.</summary>
public sealed partial class EquipAttributeItem : Behaviour
{
    private Image attributeBg = null!;
    private Label attributeText = null!;
    private Label valueText = null!;

    /// <summary>Count-ups per second.</summary>
    private float speed;

    private int curCount;

    public void Init(EquipAttributeType attType, int count) => Init(attType, $"{curCount = count}");

    public void Init(EquipAttributeType attType, string countText)
    {
        KillTweens();
        valueText.Text = countText;
        if (ConfigManager.Instance.EquipAttributeItemConfig.GetAttributeItemConfig(attType) is not { } look)
        {
            Log.Error($"不存在当前装备属性配置, Type: {attType}");
            return;
        }
        attributeBg.Color = look.bgColor;
        attributeText.Text = look.attName;
    }

    /// <summary>Counts from the value shown to another.</summary>
    public void ToValue(int count)
    {
        KillTweens();
        if (count == curCount) return;
        Tween.Value(this, curCount, count, 1 / speed, value => valueText.Text = $"{curCount = (int)MathF.Ceiling(value)}")
            .Eased(Ease.Linear);
    }
}
