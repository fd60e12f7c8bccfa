namespace Lanternfall.Game.Skills;

/// <summary>A lane on the ground, for as long as a monster is about to dash along it.</summary>
public sealed class DashWarning : Behaviour
{
    /// <summary>Units along the picture.</summary>
    private const float DrawnLength = 240f / DrawList.PixelsPerUnit;

    [SetByCode] private Skill_ForceRun skill = null!;

    public static DashWarning Show(Skill_ForceRun skill)
    {
        var warning = Template.Of(Create).Instantiate(BattleScene.Instance.effectLayer);
        warning.skill = skill;
        return warning;
    }

    protected override void LateUpdate()
    {
        if (skill.ComingDash is not { } way)
        {
            Node.Destroy();
            return;
        }
        (Node.Position, Node.Rotation) = (skill.owner.Node.Position, way.Angle);
        Node.LocalScale = new(way.Length() / DrawnLength, 1);
    }

    private static DashWarning Create() => Template.Build<DashWarning>(_ => Stage.Group(SortingLayer.Floor,
        Stage.Sprite("effects/monster/lane").Animated(AnimationClip.Loop(0.2f).Fade(1, 0.6f, 1))));
}
