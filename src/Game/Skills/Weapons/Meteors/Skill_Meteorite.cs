/*
 * Starts one meteor per call at a target's position, after Init has given it the skill whose speed
 * it reads; without a target nothing is spawned.
 */
namespace Lanternfall.Game.Skills;

/// <summary>Calls meteors down on where its targets stand.</summary>
public sealed class Skill_Meteorite : Skill_Bullet
{
    protected override void Fire()
    {
        if (FindNearestOrInView()?.Node.Position is not { } spot) return;
        if (TakeEffect(spot)?.Get<SkillEffect_Meteorite>() is not { } meteor) return;
        meteor.Node.SetScale(RangeScale);
        meteor.Init(owner, this, poolName);
        meteor.SetEndPosAndPlayAnim(spot);
        PlaySkillAudio(false);
    }
}
