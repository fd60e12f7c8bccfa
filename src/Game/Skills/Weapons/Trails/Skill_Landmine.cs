namespace Lanternfall.Game.Skills;

/// <summary>Lays a mine for every two seconds that its owner walks. No <see cref="SkillEnum"/> selects it.</summary>
public sealed class Skill_Landmine : BaseSkill
{
    private const float Period = 2;

    private float moveTime;

    protected override void OnUpdateInternal(float dt)
    {
        if (!owner.InMove || (moveTime += dt) < Period) return;
        moveTime -= Period;
        StartEffect(owner.Node.Position, Field.entityLayer);
    }
}
