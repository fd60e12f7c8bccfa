/*
 * Looks a hero up by id and shows its battle skeleton in a HeroFigure; an unknown id is logged and
 * leaves the figure empty.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>A hero as it looks in battle.</summary>
public sealed class RoleIcon : Behaviour
{
    private HeroFigure roleSkeleton = null!;

    public static RoleIcon Create(float size) => Template.Build<RoleIcon>(item => item.roleSkeleton = HeroFigure.Create(size));

    public void InitRole(string id)
    {
        var hero = ConfigManager.Instance.HeroConfigData.Get(id);
        if (hero == null) Log.Error("角色配置不存在, id: " + id);
        roleSkeleton.Show(hero?.heroSkeleton);
    }
}
