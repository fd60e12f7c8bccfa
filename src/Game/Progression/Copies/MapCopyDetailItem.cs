/*
 * Shows one difficulty of a copy: its cover, its boss, and either its stars or the demand for
 * unlocking it. Init must run before Record or Demand is read, as both go by config. A tap asks
 * MapCopyManager again and opens either the message or the role selection.
 */
namespace Lanternfall.Game.Progression;

/// <summary>One difficulty of a map copy.</summary>
public sealed partial class MapCopyDetailItem : Behaviour
{
    private Image bgImg = null!;
    private Image bossIcon = null!;
    private Label nameText = null!;
    private StarRow stars = null!;
    private Node lockGo = null!;
    private Label lockText = null!;
    private MapCopyLevelDetailConfigElement config = null!;

    private MapCopyData? Record => MapCopyManager.Instance.GetMapCopy(config.chapter, config.level);

    /// <summary>
    /// Names the difficulty before this one: for level 3 it asks for difficulty 2.
    /// </summary>
    private string Demand => $"通关难度{config.level - 1}解锁";

    public void Init(MapCopyLevelDetailConfigElement row)
    {
        config = row;
        bgImg.Load(row.bgImg);
        row.bossIcon.Load(sprite =>
        {
            // The sprite may arrive after the item has been given another row; the late one is
            // then dropped.
            if (config != row) return;
            bossIcon.Sprite = sprite;
            if (sprite != null) bossIcon.SetNativeSize();
            // A scale of 0 or less in the table counts as 1.
            bossIcon.Node.SetScale(row.bossIconScale > 0 ? row.bossIconScale : 1);
            bossIcon.Node.AnchoredPosition = row.bossIconPos == Vector2.Zero ? BossPosition : row.bossIconPos;
        });
        nameText.Text = $"难度{row.level}";
        lockText.Text = Demand;
        lockGo.SetActive(Record == null);
        stars.SetActive(Record != null);
        stars.Lit = Record?.PassStar ?? 0;
    }

    private void OnBtnClick()
    {
        if (Record == null) UIManager.Instance.OpenMsgBox(Demand);
        else
            UIManager.Instance.OpenUI(UIRoleSelect2.Key, new UIRoleSelect2_UIData(config.chapter, config.level, isMapCopy: true));
    }
}
