/*
 * Sends out lashes that switch sides, beginning with the side the player faces when OnFire runs.
 */
namespace Lanternfall.Game.Skills;

/// <summary>Lashes ahead and behind in turn, each pair a little above the last.</summary>
public sealed class Skill_Whip : Skill_Bullet
{
    private bool isFaceRight;

    protected override void OnFire()
    {
        isFaceRight = Field.Player.IsFaceRight;
        base.OnFire();
    }

    protected override void Fire()
    {
        // With a total of 4, a bulletCount of 3, 2, 1 and 0 gives pairs 0, 0, 1 and 1.
        var pair = (totalBulletCount - bulletCount - 1) / 2;
        if (TakeEffect(owner.GetFirePos() + new Vector2(0, SkillConfig.bulletUpOffset * pair))?.Get<Lash>() is not { } lash)
            return;
        lash.Shape(0, RangeScale, mirrored: !isFaceRight);
        lash.Init(owner, this, poolName);
        isFaceRight = !isFaceRight;
        PlaySkillAudio(false);
    }
}
