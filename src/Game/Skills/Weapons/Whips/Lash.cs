namespace Lanternfall.Game.Skills;

/// <summary>
/// One stroke of a whip: it hits for as long as its animation plays, in a pause too, and goes back to its pool.
/// </summary>
public abstract class Lash(string animName) : WeaponEffect
{
    public Animator anim = null!;
    public string animName = animName;

    private Vector2 whipDefaultScale;

    /// <param name="size">A multiple of the template's scale.</param>
    public void Shape(float degrees, float size, bool mirrored)
    {
        var scale = whipDefaultScale * size;
        Node.Rotation = degrees;
        Node.LocalScale = scale with { X = MathF.CopySign(scale.X, mirrored ? -1 : 1) };
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        whipDefaultScale = Node.LocalScale;
    }

    protected override void OnInit()
    {
        base.OnInit();
        anim.Play(animName);
    }

    protected override void Update()
    {
        if (anim.NormalizedTime >= 1) RecoverySelf();
    }
}
