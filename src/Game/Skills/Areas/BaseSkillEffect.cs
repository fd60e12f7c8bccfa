namespace Lanternfall.Game.Skills;

/// <summary>A pooled object that a skill has put on the field. It may outlive the skill and its owner.</summary>
public class BaseSkillEffect : Behaviour
{
    /// <summary>Whose skill put it there: from <see cref="Init"/>.</summary>
    [SetByCode] protected Entity owner = null!;
    [SetByCode] protected BaseSkill skill = null!;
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
