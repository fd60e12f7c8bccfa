/*
 * Cycles between a shield that is up, a short invincible spell and a cool-down. HideShield spends
 * the shield and starts both timers, which OnUpdateInternal then runs down one after the other
 * until ShowShield raises it again.
 */
namespace Lanternfall.Game.Skills;

/// <summary>Absorbs one hit on the hero, who is then invincible for a moment; it returns after its cool-down.</summary>
public sealed class Skill_Shield : BaseSkill
{
    private float invincibleTime;
    private float shieldCdTime;
    private Node? shieldGo;

    public bool HasShield { get; private set; }

    public bool IsInvincible => invincibleTime > 0;

    public void HideShield()
    {
        HasShield = false;
        shieldGo?.SetActive(false);
        invincibleTime = Lengthened(SkillConfig.invincibleTime);
        shieldCdTime = ReducedCd;
    }

    public override void OnRemoveSkill()
    {
        base.OnRemoveSkill();
        (HasShield, invincibleTime) = (false, 0);
        if (shieldGo != null) PoolManager.Instance.PutPoolGo(poolName, shieldGo);
    }

    protected override void OnCreateEnd()
    {
        shieldGo = TakeEffect(owner.Node.Position);
        ShowShield();
    }

    protected override void OnUpdateInternal(float dt)
    {
        if (HasShield) return;
        // The cool-down waits for the invincible time to end, so 1 second of it and a cool-down of
        // 10 keep the shield away for about 11.
        if (IsInvincible) invincibleTime -= dt;
        else if ((shieldCdTime -= dt) <= 0) ShowShield();
    }

    private void ShowShield()
    {
        if (shieldGo == null) return;
        HasShield = true;
        shieldGo.SetActive(true);
        PlaySkillAudio(false);
    }
}
