/*
 * Steps through the dialog table one line at a time. A tap first completes the line being printed,
 * and the next tap moves on.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The story that opens a player's first battle.</summary>
public sealed partial class UIDialog : UIBase
{
    public const string Key = "Duibai_Pannel";

    private readonly Speech speech = new();
    private int curId;

    protected override void OnFirstFrame() => ShowNextLine();

    private void OnBtnClick()
    {
        if (speech.printWord.IsFinish()) ShowNextLine();
        else speech.printWord.FinishWord();
    }

    private void ShowNextLine()
    {
        // The id is raised before the lookup, so the story starts at 1. Ids must run without gaps,
        // because the first missing one closes the panel.
        if (ConfigManager.Instance.StartDialogConfig.Get(++curId) is not { } line)
        {
            CloseUI();
            return;
        }
        speech.Say(line.roleEnum, line.dialogStr);
    }
}
