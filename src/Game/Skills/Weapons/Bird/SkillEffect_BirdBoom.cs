using static Lanternfall.Game.Skills.WeaponLooks;

namespace Lanternfall.Game.Skills;

/// <summary>Hits the first entity that it meets, and takes its owner with it when it ends, in a pause too.</summary>
public sealed class SkillEffect_BirdBoom : WeaponEffect
{
    public Animator anim = null!;

    private bool hasPutPool;

    public override void RecoverySelf()
    {
        if (hasPutPool) return;
        (hasPutPool, colliderBox.Enabled) = (true, false);
        Run(EndWithTheFrame());
    }

    protected override void OnInit()
    {
        base.OnInit();
        (hasPutPool, colliderBox.Enabled) = (false, true);
    }

    protected override void OnTouch(Entity entity)
    {
        Hit(entity);
        colliderBox.Enabled = false;
    }

    protected override void Update()
    {
        if (anim.NormalizedTime >= 1) RecoverySelf();
    }

    // A ring warns first, so that a quick player can still step out.
    [Template("FX_PuffbirdBoom")]
    private static SortGroup Build(SkillEffect_BirdBoom boom)
    {
        const float Width = 2.8f, Warning = 0.42f;
        var danger = Color.Hex(0xff3d6b);
        var ring = Picture("weapons/shock", Width).Tinted(danger).InLayer(SortingLayer.Floor);
        var blast = Blast("puffbird/blast", danger, Width, 0.35f)
            .With(boom.colliderBox = Box(0.75f * Width, 0.75f * Width)).Hidden();
        boom.anim = new Animator().State("Boom", AnimationClip.Once(0.6f)
            .On(ring).Shown(to: Warning).Fade(Curve.Wave(0.75f, 0.25f, cycles: 5))
            .On(blast).Shown(from: Warning));
        return Stage.Group(SortingLayer.Effects, ring, blast).With(boom.anim);
    }

    private IEnumerator<Wait> EndWithTheFrame()
    {
        yield return Wait.EndOfFrame;
        base.RecoverySelf();
        // The hero, or an earlier blast, may have killed it meanwhile.
        if (owner.IsDestroyed || owner.IsDead) yield break;
        skill.RemoveSelfDelay();
        owner.KillSelf();
    }
}
