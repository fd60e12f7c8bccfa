/*
 * Shows one talent skill as a line of text behind a star. Both star icons lie in the same place,
 * so Init turns on exactly one of them and colours the text to match. UITalentUp decides which
 * lines are active from the talent's star.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>The skill that one star of a talent opens.</summary>
public sealed class TalentUpSkillDesc : Behaviour
{
    private Node activeGo = null!;
    private Node emptyGo = null!;
    private Label skillDesc = null!;

    public string curTalentSkillId { get; private set; } = "";

    public static TalentUpSkillDesc Create() => Template.Build<TalentUpSkillDesc>(row =>
        Kit.Box(
            row.emptyGo = Kit.Icon("ui/star-empty", 40).Left(0),
            row.activeGo = Kit.Icon("ui/star", 40).Left(0),
            row.skillDesc = Kit.Body(size: 23).Stretch(54, 0, 0, 0).Wrapped(Align.Left)).Tall(62).StretchX());

    public void Init(string id, bool active)
    {
        curTalentSkillId = id;
        activeGo.SetActive(active);
        emptyGo.SetActive(!active);
        // An id without a config row leaves the line blank.
        skillDesc.Text = ConfigManager.Instance.TalentSkillConfigData.Get(id)?.desc ?? "";
        skillDesc.Color = active ? Theme.Gold : Theme.Mist;
    }
}
