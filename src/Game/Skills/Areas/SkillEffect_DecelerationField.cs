namespace Lanternfall.Game.Skills;

/// <summary>Gives its skill's buffs to whoever stands in it. Its template must end it.</summary>
public sealed class SkillEffect_DecelerationField : BaseSkillEffect
{
    public QuadTreeColliderBox checkColliderBox = null!;

    private SkillConfig skillConfig = null!;

    // It listens for life: the box reports the last exits while the field is being put away.
    protected override void OnCreated()
    {
        checkColliderBox.OnColliderEnterEvent.AddListener(OnColliderEnter);
        checkColliderBox.OnColliderExitEvent.AddListener(OnColliderExit);
    }

    protected override void OnInit()
    {
        skillConfig = skill.SkillConfig;
        checkColliderBox.ColliderLayerEnum = skill.EffectLayer;
    }

    private void OnColliderEnter(QuadTreeColliderBox other)
    {
        if (!IsRunning || other.Node.Get<Entity>() is not { } entity) return;
        foreach (var id in skillConfig.buffIdList)
            if (!skill.GiveBuff(entity, id)) Log.Error($"不存在当前 Buff 配置 BuffId: {id}, Skill_DecelerationField");
    }

    private void OnColliderExit(QuadTreeColliderBox other)
    {
        if (other.Node.Get<Entity>() is not { IsDestroyed: false } entity) return;
        foreach (var id in skillConfig.buffIdList) entity.RemoveBuff(id);
    }
}
