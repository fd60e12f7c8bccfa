/*
 * Draws one attribute slot in one of three looks: locked, normal or super. Init sets the id and
 * the select call-back, and RefreshView derives the look from that id and its config row.
 * OnAttReset swaps the id and flashes the row, while the owner marks the chosen row through
 * Select.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>A row with one wake-up attribute of a hero, or a slot that has none yet.</summary>
public sealed class WakeUpAttributeItem : Behaviour
{
    private Node selectGo = null!;
    private Node resetAnim = null!;
    private Image lockImg = null!;
    private Image normalImg = null!;
    private Image superImg = null!;
    private Label normalText = null!;
    private Label superText = null!;
    private Action<WakeUpAttributeItem>? onSelectCb;

    /// <summary>
    /// Also tells whether the slot is locked, so it must be set before RefreshView runs.
    /// </summary>
    public string attId { get; private set; } = "";

    public static WakeUpAttributeItem Create() => Template.Build<WakeUpAttributeItem>(item =>
        Kit.Inset(
            item.lockImg = Kit.Lock(48).Left(16),
            item.normalImg = Kit.Icon("ui/star", 48).Left(16),
            item.superImg = Kit.Icon("ui/star-red", 48).Left(16),
            item.normalText = Kit.Body().Left(80),
            item.superText = Kit.Number(size: Theme.BodySize).Left(80),
            item.resetAnim = Kit.Picture(Skin.Round).Stretch().Animated(AnimationClip.Once(0.4f).FadeOut(0))
                .With(new AnimEndUnActive()).Hidden(),
            item.selectGo = Kit.Selection().Hidden()).StretchX().Tall(76).Clickable(item.OnSelectWakeUpItem));

    /// <summary>
    /// A null call-back is allowed; taps on the row then do nothing.
    /// </summary>
    public void Init(string wakeUpAttributeId, Action<WakeUpAttributeItem>? selectCb)
    {
        (attId, onSelectCb) = (wakeUpAttributeId, selectCb);
        RefreshView();
    }

    public void RefreshView()
    {
        var isLocked = attId == "";
        var row = ConfigManager.Instance.AttributeAdditionCountConfigData.Get(attId);
        lockImg.SetActive(isLocked);
        // An id without a config row is logged and the rest is skipped. Only the lock has been
        // updated by then, so the stars and texts keep their earlier state.
        if (!isLocked && row == null)
        {
            Log.Error("当前属性配置不存在 " + attId);
            return;
        }

        // A locked slot has no row and so counts as not super. It shows the lock and the normal
        // label with the text for a locked slot, and neither star.
        var isSuper = row?.isSuper == true;
        normalImg.SetActive(!isLocked && !isSuper);
        superImg.SetActive(isSuper);
        normalText.SetActive(!isSuper);
        superText.SetActive(isSuper);
        (normalText.Text, superText.Text) = (row?.desc ?? "未解锁", "传说:" + row?.desc);
    }

    public void Select(bool selected) => selectGo.SetActive(selected);

    public void OnAttReset(string newAttId)
    {
        // The same id again changes nothing, so the row is not redrawn and does not flash.
        if (newAttId == attId) return;
        attId = newAttId;
        RefreshView();
        // Shows the overlay, which is built hidden and fades out once over 0.4 seconds.
        resetAnim.SetActive(true);
    }

    public void OnSelectWakeUpItem() => onSelectCb?.Invoke(this);
}
