/*
 * Builds the two looks of the elf, which differ only in art, width and light, through one shared
 * method. What is drawn hangs on a child node raised by Hover, while the box belongs to the group
 * and is raised by the same amount, so that picture and hits stay together.
 */
using static Lanternfall.Game.Skills.WeaponLooks;

namespace Lanternfall.Game.Skills;

public sealed partial class SkillEffect_MagicElves
{
    /// <summary>They fly at the height of the hero's chest, though their circle is measured from its feet.</summary>
    private const float Hover = 0.35f;

    [Template("FX_LanternSprite")]
    private static SortGroup LanternSprite(SkillEffect_MagicElves elf) => elf.Dress("lantern-sprite", 0.75f, Gold);

    [Template("FX_EternalSprite")]
    private static SortGroup EternalSprite(SkillEffect_MagicElves elf) => elf.Dress("eternal-sprite", 1, Ice);

    private SortGroup Dress(string key, float width, Color light) =>
        Stage.Group(SortingLayer.Effects, new Node("Elf").At(0, Hover).Holding(
                Streak(light, 1.1f * width, seconds: 0.16f),
                Fx.Trail(Fx.Twinkle, 10, 0.28f, 0.35f, light, Color.White).Glowing(),
                Glow(light, 1.8f * width),
                Flipbook($"{key}/elf", 0.32f)))
            .With(colliderBox = Box(width, width, y: Hover));
}
