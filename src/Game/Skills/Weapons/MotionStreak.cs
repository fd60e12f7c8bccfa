namespace Lanternfall.Game.Skills;

/// <summary>Turns and stretches a picture that trails along -x, so that it lies along the way its node has just come.</summary>
public sealed class MotionStreak : Behaviour
{
    private const float PictureLength = 1.5f, Longest = 2.4f;

    public float thickness = 1;

    /// <summary>How much of the way it covers, in seconds of flight.</summary>
    public float seconds;

    private Vector2? last;

    protected override void OnActivated() => (last, Node.LocalScale) = (null, Vector2.Zero);

    protected override void LateUpdate()
    {
        if (!BattleManager.Playing || Time.Delta <= 0) return;
        var step = Node.Position - (last ?? Node.Position);
        last = Node.Position;
        var length = MathF.Min(step.Length() / Time.Delta * seconds, Longest);
        Node.Rotation = step.Angle;
        Node.LocalScale = new(length / PictureLength, thickness * MathF.Min(length, 1));
    }
}
