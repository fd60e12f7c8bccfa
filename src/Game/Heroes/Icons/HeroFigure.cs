/*
 * Displays a skeleton figure that is loaded through a callback, with a shadow and an optional
 * aura. The hero overload sets the aura and passes the lobby skeleton to the other overload, which
 * remembers the request in wanted before it starts loading.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>A hero standing and breathing, on the lower edge of its rectangle.</summary>
public sealed class HeroFigure : Behaviour
{
    private const string HeroWithAura = "8";

    private SkeletonImage roleSkeleton = null!;
    private Node specialRoleEffect = null!;
    private LoadAssetReferenceSkeleton? wanted;

    public SkeletonData? Shown => roleSkeleton.Skeleton.Data;

    public static HeroFigure Create(float height) => Template.Build<HeroFigure>(item =>
        Kit.Box(
            item.specialRoleEffect = Kit.Rays(height * 1.5f, Theme.Blue.WithAlpha(0.45f))
                .Holding(Kit.Glow(height * 1.3f, Theme.Violet)).Hidden(),
            Kit.Picture("ui/circle").Tinted(Theme.Ink.WithAlpha(0.3f)).Sized(height * 0.55f, height * 0.12f)
                .Bottom(height * -0.06f),
            item.roleSkeleton = Kit.New(new SkeletonImage()).Pivoted(0.5f, 0).Stretch()).Sized(height, height));

    /// <summary>Shows the hero's lobby figure.</summary>
    public void Show(HeroConfigElement hero)
    {
        specialRoleEffect.SetActive(hero.id == HeroWithAura);
        Show(hero.lobbySkeleton);
    }

    /// <summary>It is empty until the figure has loaded, and stays so without one.</summary>
    public void Show(LoadAssetReferenceSkeleton? figure)
    {
        // Asking for the same figure again changes nothing, so a page refresh neither reloads it
        // nor repeats the pop-in.
        if (figure == wanted) return;
        wanted = figure;
        roleSkeleton.Skeleton.Load(null);
        figure?.Load(this, data =>
        {
            // Drops a load that has been overtaken. If A is requested, then B, and A finishes
            // last, wanted is B and A's data is not shown.
            if (figure != wanted) return;
            SkeletonUtils.InitSkeletonWithAsset(roleSkeleton, data);
            roleSkeleton.Skeleton.Play(Skeleton.Idle, loop: true);
            roleSkeleton.Node.PopIn();
        });
    }
}
