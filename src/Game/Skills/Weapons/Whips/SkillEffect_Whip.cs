namespace Lanternfall.Game.Skills;

/// <summary>A level lash, drawn to the right. It hits monsters only.</summary>
public sealed partial class SkillEffect_Whip() : Lash("FX_WeaponWhipFlip")
{
    protected override void OnTouch(Entity entity)
    {
        if (entity is Enemy) Hit(entity);
    }
}
