namespace Lanternfall.Game.Progression;

/// <summary>The lobby's bottom bar: five buttons in six slots, the chosen one taking two.</summary>
public sealed partial class LobbyBottomButton : Behaviour
{
    public const int Slots = Constant.BottomBtnCount + 1;

    private LobbyBottomButtonItem[] buttonItems = [];
    private Node selectImg = null!;
    private float perWidth;

    public LobbyBottomButtonItem this[LobbyTabEnum tab] => buttonItems[(int)tab];

    public void Init()
    {
        foreach (var item in buttonItems) item.Init(Node.Width);
        perWidth = Node.Width / Slots;
        selectImg.Width = 2 * perWidth;
    }

    /// <param name="progress">Where the strip is, in pages from the middle one.</param>
    public void InitProgressNum(float progress)
    {
        foreach (var item in buttonItems) item.InitProgressNum(progress);
        selectImg.AnchoredPosition = new(perWidth * progress, 0);
    }
}
