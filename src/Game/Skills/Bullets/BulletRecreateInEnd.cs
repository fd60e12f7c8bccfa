namespace Lanternfall.Game.Skills;

/// <summary>Starts an area effect where its bullet ended.</summary>
public sealed class BulletRecreateInEnd : Behaviour
{
    /// <summary>The key of the skill's second template.</summary>
    public string createName = "";

    public void CreatePrefab(Entity owner, BaseSkill skill) =>
        BattleScene.TakeFromPool(createName, BattleScene.Instance.effectLayer, Node.Position)
            ?.Get<BaseSkillEffect>()!.Init(owner, skill, createName);
}
