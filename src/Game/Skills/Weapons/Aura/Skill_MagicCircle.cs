/*
 * Takes one aura from the pool once creation has ended, starts it with its owner and skill, and
 * returns it under the same pool name when the skill is removed.
 */
namespace Lanternfall.Game.Skills;

/// <summary>Keeps one aura around its owner.</summary>
public sealed class Skill_MagicCircle : BaseSkill
{
    private Node? curEffect;

    public override void OnRemoveSkill()
    {
        base.OnRemoveSkill();
        if (curEffect != null) PoolManager.Instance.PutPoolGo(poolName, curEffect);
        curEffect = null;
    }

    protected override void OnCreateEnd()
    {
        PlaySkillAudio(true);
        curEffect = TakeEffect(owner.Node.Position, Field.entityLayer);
        curEffect?.Get<BaseSkillEffect>()!.Init(owner, this, poolName);
    }
}
