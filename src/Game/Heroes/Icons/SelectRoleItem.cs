/*
 * Shows a hero's battle figure on a clickable tile and reports that hero's id when pressed. The
 * owner calls Init first, as both CheckSelect and the click rely on the id it stores.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>A tile with a hero's figure, to choose from.</summary>
public sealed class SelectRoleItem : Behaviour
{
    private Node selectGo = null!;
    private RoleIcon icon = null!;

    public string curRoleId { get; private set; } = "";
    public Action<string>? itemClickCb { get; set; }

    public static SelectRoleItem Create() => Template.Build<SelectRoleItem>(item =>
        Kit.Panel(item.icon = RoleIcon.Create(120), item.selectGo = Kit.Selection().Hidden()).Sized(150, 170)
            .Clickable(item.OnBtnClick));

    public void Init(string roleId) => icon.InitRole(curRoleId = roleId);

    public void CheckSelect(string id) => SetSelect(id == curRoleId);

    /// <summary>
    /// Sets the mark directly, without comparing ids as CheckSelect does.
    /// </summary>
    public void SetSelect(bool selected) => selectGo.SetActive(selected);

    public void OnBtnClick() => itemClickCb?.Invoke(curRoleId);
}
