/*
 * Carries a meteor to a fixed spot, bursts it there and puts it back in the pool when the burst
 * has played out. SetEndPosAndPlayAnim starts the fall and must follow Init, since it reads the
 * skill's speed.
 */
namespace Lanternfall.Game.Skills;

/// <summary>Falls from the upper left and bursts. It hits monsters on its way down too.</summary>
public sealed partial class SkillEffect_Meteorite : WeaponEffect
{
    public Animator anim = null!;
    public string FXStartAnim = "FX_MeteoriteSmall";
    public string FXBoomAnim = "FX_MeteoriteSmallBoom";

    private Vector2 endPos;
    private float moveSpeed;
    private bool inMove;

    public void SetEndPosAndPlayAnim(Vector2 pos)
    {
        var width = BattleScene.Instance.CameraBound.Width;
        (endPos, moveSpeed, inMove) = (pos, skill.BulletSpeed, true);
        Node.Position = pos + new Vector2(-width, width);
        anim.Play(FXStartAnim);
    }

    protected override void OnTouch(Entity entity)
    {
        if (entity is Enemy) Hit(entity);
    }

    protected override void Update()
    {
        if (inMove && BattleManager.Playing) Fall(moveSpeed * Time.Delta);
        else if (anim.CurrentState == FXBoomAnim && anim.NormalizedTime >= 1) RecoverySelf();
    }

    private void Fall(float step)
    {
        // Measured before the move, and strictly: a step of 0.5 with 0.3 left bursts now, while a
        // step that just equals the way arrives now and bursts in the next playing frame.
        var lands = step * step > Vector2.DistanceSquared(Node.Position, endPos);
        Node.Position = Node.Position.MovedTowards(endPos, step);
        if (lands) OnMoveToEndPos();
    }

    private void OnMoveToEndPos()
    {
        inMove = false;
        anim.Play(FXBoomAnim);
    }
}
