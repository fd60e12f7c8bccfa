namespace Lanternfall.Game.Foundation;

/// <summary>Two speakers and their words: the one who speaks is shown, and the line types itself out on their side.</summary>
public sealed class Speech
{
    public Node roleGo = null!;
    public Node npcRoleGo = null!;
    public PrintWord printWord = null!;
    public Vector2 roleTextPos;
    public Vector2 npcTextPos;

    public void Say(DialogRoleEnum speaker, string words)
    {
        roleGo.SetActive(speaker == DialogRoleEnum.Role);
        npcRoleGo.SetActive(speaker == DialogRoleEnum.Npc);
        printWord.Node.AnchoredPosition = speaker == DialogRoleEnum.Role ? roleTextPos : npcTextPos;
        printWord.InitWord(words);
    }
}
