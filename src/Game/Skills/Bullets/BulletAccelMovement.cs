namespace Lanternfall.Game.Skills;

/// <summary>Flies in an arc. Any change of direction drops the speed gained so far.</summary>
public sealed class BulletAccelMovement : BulletBaseMovement
{
    protected override void OnUpdate(float dt)
    {
        finalSpeed += accelDir * accelSpeed * dt;
        Node.Position += finalSpeed * dt;
    }
}
