/*
 * Keeps the offered name in curName and shows it, starting with the player's present one.
 * Rerolling changes only this panel; confirming passes curName to PlayerManager, which saves and
 * announces it.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Offers made-up names until the player takes one. Names are never typed.</summary>
public sealed partial class UIUserChangeName : UIBase
{
    public const string Key = "UserChangeName_Panel";

    private Label nameText = null!;
    private string curName = "";

    public void RefreshView() => nameText.Text = curName;

    protected override void OnFirstFrame() => Offer(PlayerManager.Instance.PlayerStoreData.userName);

    private void Offer(string name)
    {
        // Set before the refresh, which draws from this field.
        curName = name;
        RefreshView();
    }

    private void OnRandomBtnClick()
    {
        Offer(PlayerManager.Instance.RandomUserName());
        nameText.Node.Bump();
    }

    private void OnConfirmBtnClick()
    {
        PlayerManager.Instance.ChangeUserName(curName);
        CloseUI();
    }
}
