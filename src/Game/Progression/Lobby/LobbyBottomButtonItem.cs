/*
 * Places one tab button in the bar and keeps its lock up to date. Init must run first, as it works
 * out the slot width, resting place and gate. InitProgressNum then derives position, width and
 * fading from these for a given place of the strip. A click has to pass the gate before it moves
 * the strip.
 */
namespace Lanternfall.Game.Progression;

/// <summary>A button of the bottom bar. It widens, lifts its icon and shows its name as its page comes into view.</summary>
public sealed partial class LobbyBottomButtonItem : Behaviour
{
    private const float IconUpOffset = 35;

    private LobbyTabEnum tabEnum;
    private Image icon = null!;
    private Label textText = null!;
    private Node lockGo = null!;
    private PlayerExpUnlockConfigElement? gate;
    private float perWidth;

    /// <summary>Where the button rests while its page is shown, in slots and in pixels from the bar's middle.</summary>
    private int selectProgressNum;

    private float selectX;

    public void Init(float totalWidth)
    {
        InitTotalWidth(totalWidth);
        // Only these two tabs ask for an account level. A null gate counts as open.
        gate = tabEnum switch
        {
            LobbyTabEnum.Card => ConfigManager.Instance.GetPlayerExpUnlockFunctionConfig(PlayerExpUnlockFunction.MapCopy, 1),
            LobbyTabEnum.Task => ConfigManager.Instance.GetPlayerExpUnlockFunctionConfig(PlayerExpUnlockFunction.Talent, 0),
            _ => null,
        };
        RefreshLock();
    }

    public void InitTotalWidth(float totalWidth)
    {
        perWidth = totalWidth / LobbyBottomButton.Slots;
        selectProgressNum = LobbyTabManager.PlaceOf(tabEnum);
        selectX = perWidth * selectProgressNum;
    }

    public void InitProgressNum(float progress)
    {
        // How far the button's page is from the view, held within one page. With slots of 100,
        // place 1 and progress 0.5, side and nearness are both 0.5, so the button is 150 wide at x
        // 125. At progress 1 it is 200 wide at x 100.
        var side = Math.Clamp(selectProgressNum - progress, -1, 1);
        var nearness = 1 - MathF.Abs(side);
        // Doubled and clamped, so the lift is complete halfway: nearness 0.25 gives 0.5, and 0.5
        // already gives 1.
        var lift = Maths.Clamp01(2 * nearness);
        Node.AnchoredPosition = new(selectX + side / 2 * perWidth, 0);
        Node.Width = (1 + nearness) * perWidth;
        textText.Color = textText.Color.WithAlpha(lift);
        icon.Node.AnchoredPosition = new(0, lift * IconUpOffset);
    }

    public void OnBtnClick()
    {
        if (!FeatureLock.Admit(gate)) return;
        UIManager.Instance.CloseUI("RoleAttribute_Panel");
        LobbyTabManager.Instance.MoveTo(tabEnum);
    }

    protected override void OnActivated() => Events.On(LobbyEvent.OnUpgradePlayerLv, _ => RefreshLock());

    /// <summary>
    /// One result sets both the grey icon and the lock, so the two can't disagree.
    /// </summary>
    private void RefreshLock() => lockGo.SetActive(icon.Grey = FeatureLock.IsLocked(gate));
}
