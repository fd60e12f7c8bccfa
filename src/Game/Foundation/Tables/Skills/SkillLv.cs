namespace Lanternfall.Game.Tables;

/// <summary>A skill at a level.</summary>
public sealed class SkillLv
{
    public string skillId = "";

    public int lv;

    public SkillLv() { }

    public SkillLv(string skillId, int lv) => (this.skillId, this.lv) = (skillId, lv);
}
