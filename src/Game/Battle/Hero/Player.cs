/*
 * Moves the hero and runs his frame. The joystick event stores a direction and turns the figure at
 * once; Update then walks him along it, runs his skills and regeneration, and counts down the
 * invincible and buff times, all only while the battle plays. Speed and pick distance are cached,
 * so they must be refreshed whenever a bonus that feeds them changes.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The hero in a battle. He walks where the joystick points; his skills fire by themselves.</summary>
public sealed partial class Player : Entity
{
    public QuadTreeColliderBox playerCollider = null!;
    public QuadTreeColliderBox itemCollider = null!;

    /// <summary>Where his life bar goes.</summary>
    public Node hpPosTransform = null!;

    private Node bodyTransform = null!;
    private SkeletonRenderer bodySkeleton = null!;
    private HurtFlash flashEffect = null!;
    private GhostTrail skeletonGhost = null!;
    private PlayerAnim playerAnim = null!;
    private Node dirArrowTransform = null!;

    private Vector2 moveDir;
    /// <summary>
    /// Takes only non-zero directions, so he keeps his heading while he stands; at first he faces
    /// right.
    /// </summary>
    private Vector2 lastMoveDir = Vector2.UnitX;

    /// <summary>Null until <see cref="Init"/>.</summary>
    public PlayerData PlayerData { get; private set; } = null!;

    /// <summary>
    /// Fails before Init, when PlayerData is still null.
    /// </summary>
    public HeroConfigElement HeroConfig => PlayerData.HeroConfig;

    /// <summary>Units a second.</summary>
    public float MoveSpeed { get; private set; }

    /// <summary>Where his figure is drawn, in world units.</summary>
    public Rect FigureBounds => bodySkeleton.Figure.Transformed(bodySkeleton.Node.LocalToWorld);

    public override Vector2 GetMoveDir() => moveDir;

    public override Vector2 GetLastMoveDir() => lastMoveDir;

    /// <summary>
    /// Starts from the configured speed, not the present one, so repeated calls do not compound: 4
    /// with a bonus of 0.25 stays 5.
    /// </summary>
    public void UpdateMoveSpeed() =>
        MoveSpeed = HeroConfig.moveSpeed * (1 + GetAdditionCount(AdditionType.HeroMoveSpeedUpPercent));

    public void UpdatePickDistance() => itemCollider.Size = new(1 + GetAdditionCount(AdditionType.PickDistanceUpPercent));

    /// <param name="v">A unit direction, or zero to stand still.</param>
    public void OnChangeVelocityDirection(Vector2 v)
    {
        (moveDir, InMove) = (v, v != Vector2.Zero);
        if (InMove)
        {
            (lastMoveDir, IsFaceRight) = (v, v.X >= 0);
            // Straight up or down has an X of zero and counts as facing right.
            bodyTransform.LocalScale = new(IsFaceRight ? 1 : -1, 1);
            TurnArrow();
        }
        // The direction is kept even when he is dead, but no clip starts, so the dead pose stays.
        if (IsDead) return;
        if (InMove) playerAnim.PlayWalkAnim();
        else playerAnim.PlayIdleAnim();
    }

    protected override void OnActivated() => Events.On(JoystickEvent.OnChangeVelocityDirection, OnChangeVelocityDirection);

    /// <summary>
    /// PlayerData is null if he is destroyed before Init.
    /// </summary>
    protected override void OnDestroyed() => PlayerData?.OnLvUp.RemoveListener(OnLvUp);

    protected override void Update()
    {
        if (BattleManager.Playing) OnUpdate(Time.Delta);
    }

    private void OnUpdate(float dt)
    {
        Move(dt);
        OnSkillUpdate(dt);
        Regenerate(dt);
        curReliveInvincibleTime = MathF.Max(0, curReliveInvincibleTime - dt);
        UpdateBuffTime(dt);
    }

    private void Move(float dt)
    {
        // Scaled by the frame's time, so the pace does not depend on the frame rate: 4 units a
        // second over 0.02 seconds is 0.08.
        var position = Node.Position + moveDir * (MoveSpeed * dt);
        var map = MapManager.Instance.LevelMapConfig;
        // Holds him in a band around zero; without a map config he walks freely. Clamp throws if
        // the minimum exceeds the maximum, so maxY and maxX must not be negative.
        if (map is { onlyHorizontal: true }) position.Y = Math.Clamp(position.Y, -map.maxY, map.maxY);
        if (map is { onlyVertical: true }) position.X = Math.Clamp(position.X, -map.maxX, map.maxX);
        Node.Position = position;
    }

    // The arrow's picture points left.
    private void TurnArrow() => dirArrowTransform.LocalRotation = (-lastMoveDir).Angle;
}
