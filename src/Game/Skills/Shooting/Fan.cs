namespace Lanternfall.Game.Skills;

/// <summary>
/// The angles of one burst's bullets: the first straight ahead, the rest ever further to one side or to both in turn.
/// </summary>
internal struct Fan(SkillConfig row, bool isRightAngle)
{
    private float leftAngle = isRightAngle ? row.fireAngle : 0;
    private float rightAngle = isRightAngle ? 0 : -row.fireAngle;
    private bool isRightAngle = isRightAngle;

    /// <summary>The direction of the next bullet.</summary>
    public Vector2 Next(Vector2 aim)
    {
        var angle = isRightAngle ? rightAngle : leftAngle;
        if (isRightAngle) rightAngle -= row.fireAngle;
        else leftAngle += row.fireAngle;
        if (row.isSymmetricalAngle) isRightAngle = !isRightAngle;
        return VectorRotateUtil.RotateRound(aim, angle);
    }
}
