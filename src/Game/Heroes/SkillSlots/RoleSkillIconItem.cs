/*
 * Ties a RoleSkillIcon to the HeroSkillData it shows, and reports a click with both the data and
 * this item. Init keeps the slot object itself, so RefreshView can redraw it after its fields
 * change.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>A skill slot as a button.</summary>
public sealed class RoleSkillIconItem : Behaviour
{
    private bool lockWithStar;

    public RoleSkillIcon icon { get; private set; } = null!;
    public HeroSkillData skillData { get; private set; } = new();
    public Action<HeroSkillData, RoleSkillIconItem>? clickCb { get; set; }

    public static RoleSkillIconItem Create(float size) => Of(RoleSkillIcon.Create(size));

    public static RoleSkillIconItem Of(RoleSkillIcon icon, bool lockWithStar = false) => Template.Build<RoleSkillIconItem>(item =>
    {
        (item.icon, item.lockWithStar) = (icon, lockWithStar);
        // clickCb is read at the click, so it may be set after the item is built.
        return icon.Clickable(item.OnBtnClick);
    });

    public void Init(HeroSkillData slot)
    {
        skillData = slot;
        RefreshView();
    }

    public void RefreshView()
    {
        // Must come before the lock call, because it resets the stars that locking hides or fills.
        icon.Init(skillData.id, skillData.skillTypeLv, skillData.lv);
        if (lockWithStar) icon.SetLockWithStar(!skillData.isUnlock);
        else icon.SetLock(!skillData.isUnlock);
    }

    public void OnBtnClick() => clickCb?.Invoke(skillData, this);
}
