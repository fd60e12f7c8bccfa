namespace Lanternfall.Game.Skills;

/// <summary>
/// Runs until it touches any monster, then explodes. Its <see cref="WeaponEffect.colliderBox"/> is the blast's.
/// </summary>
public sealed partial class SkillEffect_SkeletonBomb : WeaponEffect
{
    /// <summary>On the running figure.</summary>
    public QuadTreeColliderBox skeletonColliderBox = null!;

    private Animator bombAnim = null!;
    [SetByCode] private Entity target = null!;
    private Vector2 lastMoveDir;
    private bool isMove;

    public void MoveToEnemy(Entity enemy)
    {
        (isMove, target) = (true, enemy);
        FaceTarget();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        skeletonColliderBox.OnColliderEnterEvent.AddListener(OnSkeletonColliderEnter);
    }

    protected override void OnInit()
    {
        base.OnInit();
        skeletonColliderBox.ColliderLayerEnum = skill.EffectLayer;
        PlayRunAnim();
    }

    protected override void OnTouch(Entity entity)
    {
        if (!isMove && entity is Enemy) Hit(entity);
    }

    protected override void Update()
    {
        if (isMove && BattleManager.Playing) RunOn(Time.Delta);
        else if (!isMove && bombAnim.NormalizedTime >= 1) RecoverySelf();
    }

    private void RunOn(float dt)
    {
        if (!target.IsDestroyed) FaceTarget();
        Node.Position += lastMoveDir * Row.bulletMoveSpeed * dt;
        // Worked out afresh: one just taken from the pool still has the rectangle of where it last ended.
        if (!skeletonColliderBox.UpdateAABBRect().Overlaps(BattleScene.Instance.CameraBound)) RecoverySelf();
    }

    private void FaceTarget()
    {
        lastMoveDir = (target.Node.Position - Node.Position).Normalized;
        Node.LocalScale = new(lastMoveDir.X >= 0 ? 1 : -1, 1);
    }

    private void OnSkeletonColliderEnter(QuadTreeColliderBox other)
    {
        if (!IsRunning || !isMove || other.Node.Get<Enemy>() == null) return;
        isMove = false;
        Node.SetScale(1);
        PlayBombAnim();
    }

    /// <summary>Shows the running figure and hides the blast.</summary>
    private void PlayRunAnim()
    {
        skeletonColliderBox.SetActive(true);
        colliderBox.SetActive(false);
    }

    /// <summary>Swaps the figure for the blast, whose animator starts afresh.</summary>
    private void PlayBombAnim()
    {
        skeletonColliderBox.SetActive(false);
        colliderBox.SetActive(true);
        skill.PlaySkillAudio(false);
    }
}
