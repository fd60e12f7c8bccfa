namespace Lanternfall.Game.Skills;

/// <summary>Plays one swing each time it is shown. Between swings it stays with its skill, hidden.</summary>
public sealed partial class SkillEffect_CircularAxe : WeaponEffect
{
    public Animator anim = null!;

    /// <summary>A swing under way goes on undisturbed.</summary>
    public void ShowEffect() => SetActive(true);

    public void HideEffect() => SetActive(false);

    protected override void OnTouch(Entity entity)
    {
        Hit(entity);
        if (skill is Skill_CircularAxe { addBuffId: { Length: > 0 } buffId }) entity.AddBuff(buffId);
    }

    protected override void Update()
    {
        if (anim.NormalizedTime >= 1) HideEffect();
    }
}
