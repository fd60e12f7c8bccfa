/*
 * Sends out single bullets in twelve directions in turn, and removes itself after removeInTime
 * seconds if that is above zero.
 */
namespace Lanternfall.Game.Skills;

/// <summary>Fires one bullet at a time, each an hour further round the clock.</summary>
public sealed class Skill_Frozen : BaseSkill
{
    private const int Hours = 12;

    private int clockNum = 3;
    private float lifeTime;

    protected override void OnFire()
    {
        if (TakeBullet(owner.GetFirePos()) is not { } bullet) return;
        PlaySkillAudio(false);
        bullet.SetMoveDir(VectorRotateUtil.RotateRound(Vector2.UnitY, -360f / Hours * clockNum));
        // Reached only when a bullet was had, so a failed shot keeps its hour; 11 is followed by
        // 0.
        clockNum = (clockNum + 1) % Hours;
    }

    protected override void OnUpdateInternal(float dt)
    {
        if (SkillConfig.removeInTime > 0 && (lifeTime += dt) >= SkillConfig.removeInTime) RemoveSelfDelay();
    }
}
