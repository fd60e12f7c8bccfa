using static Lanternfall.Game.Skills.WeaponLooks;

namespace Lanternfall.Game.Skills;

/// <summary>
/// Lies until anything touches its trigger. Its <see cref="WeaponEffect.colliderBox"/> comes with the explosion, and so hits
/// whoever set it off. Both boxes keep the layers of the template.
/// </summary>
public sealed class SkillEffect_Landmine : WeaponEffect
{
    public QuadTreeColliderBox triggerColliderBox = null!;
    public Animator boomAnimator = null!;

    private bool inBoomState;

    protected override void OnCreated()
    {
        base.OnCreated();
        triggerColliderBox.OnColliderEnterEvent.AddListener(_ => SetBoomState(IsRunning));
    }

    protected override void OnInit() => SetBoomState(false);

    protected override void OnTouch(Entity entity)
    {
        if (inBoomState) Hit(entity);
    }

    protected override void Update()
    {
        if (!inBoomState || boomAnimator.NormalizedTime < 1) return;
        SetBoomState(false);
        RecoverySelf();
    }

    [Template("FX_Landmine")]
    private static SortGroup Build(SkillEffect_Landmine mine)
    {
        var lamp = Stage.Sprite("effects/landmine/mine").InLayer(SortingLayer.Floor).Animated(AnimationClip.Loop(0.8f).Pulse());
        var blast = Blast("cracker-bones/blast", Ember, 2.5f, 0.4f).With(mine.colliderBox = Box(2, 2)).Hidden();
        mine.boomAnimator = blast.Get<Animator>()!;
        return Stage.Group(SortingLayer.Effects, lamp, blast).With(mine.triggerColliderBox = Box(0.6f, 0.5f));
    }

    private void SetBoomState(bool exploding) => boomAnimator.SetActive(inBoomState = exploding);
}
