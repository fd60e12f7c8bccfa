/*
 * Flies straight, with finalSpeed reworked each step since SetMoveAngleSpeed leaves it unchanged.
 */
namespace Lanternfall.Game.Skills;

public sealed class BulletLineMovement : BulletBaseMovement
{
    protected override void OnUpdate(float dt)
    {
        finalSpeed = moveSpeed * moveDir;
        Node.Position += finalSpeed * dt;
    }
}
