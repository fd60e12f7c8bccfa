/*
 * Keeps an elf on a circle by working out its place from the owner's position and an angle in each
 * playing frame. Init has to come before InitConfig, which already reads the owner.
 */
namespace Lanternfall.Game.Skills;

/// <summary>Circles its owner and hits the monsters in its way. It outlives its skill.</summary>
public sealed partial class SkillEffect_MagicElves : WeaponEffect
{
    private const float GrowSeconds = 0.2f;

    private float curAngle;
    private float radius;
    private float angleSpeed;
    private float dtTime;
    private bool isHide;

    /// <param name="speed">Degrees per second, counter-clockwise.</param>
    public void InitConfig(float angle, float radius, float speed)
    {
        (curAngle, this.radius, angleSpeed) = (angle, radius, speed);
        RefreshPos();
    }

    protected override void OnActivated()
    {
        (isHide, dtTime) = (false, 0);
        Node.SetScale(0);
        Node.TweenScale(1, GrowSeconds);
    }

    protected override void OnTouch(Entity entity)
    {
        if (entity is Enemy) Hit(entity);
    }

    protected override void Update()
    {
        if (!BattleManager.Playing || owner.IsDestroyed) return;
        // Once isHide is set this branch is closed, so the shrinking starts only once; the elf
        // circles on until the tween's end puts it back in the pool.
        if (!Row.isSuper && !isHide && (dtTime += Time.Delta) >= Row.recoveryDuration)
        {
            isHide = true;
            Node.TweenScale(0, GrowSeconds).OnComplete(RecoverySelf);
            return;
        }
        // At 350 degrees, a step of 20 gives 370, which wraps to 10.
        curAngle = (curAngle + angleSpeed * Time.Delta) % 360;
        RefreshPos();
    }

    private void RefreshPos() => Node.Position = owner.Node.Position + Maths.Direction(curAngle) * radius;
}
