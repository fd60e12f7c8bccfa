namespace Lanternfall.Game.Skills;

/// <summary>A pooled object that a skill has put on the field. It may outlive the skill and its owner.</summary>
public class BaseSkillEffect : Behaviour
{
    protected Entity owner = null!;
    protected BaseSkill skill = null!;
    protected string poolName = "";

    public void Init(Entity owner, BaseSkill skill, string poolName)
    {
        (this.owner, this.skill, this.poolName) = (owner, skill, poolName);
        OnInit();
    }

    protected virtual void OnInit()
    {
    }
}
