namespace Lanternfall.Game.Battle;

/// <summary>The story that opens a player's first battle.</summary>
public sealed partial class UIDialog : UIBase
{
    private Node roleGo = null!;
    private Node npcRoleGo = null!;
    private PrintWord printWord = null!;
    private Vector2 roleTextPos;
    private Vector2 npcTextPos;
    private int curId;

    protected override void OnFirstFrame() => ShowNextLine();

    private void OnBtnClick()
    {
        if (printWord.IsFinish()) ShowNextLine();
        else printWord.FinishWord();
    }

    private void ShowNextLine()
    {
        if (ConfigManager.Instance.StartDialogConfig.Get(++curId) is not { } line)
        {
            CloseUI();
            return;
        }
        roleGo.SetActive(line.roleEnum == DialogRoleEnum.Role);
        npcRoleGo.SetActive(line.roleEnum == DialogRoleEnum.Npc);
        printWord.Node.AnchoredPosition = line.roleEnum == DialogRoleEnum.Role ? roleTextPos : npcTextPos;
        printWord.InitWord(line.dialogStr);
    }
}
