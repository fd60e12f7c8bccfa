/*
 * Shows a boss's walking animation and passes clicks on it to a callback. Init stores the id and
 * the callback, then asks for the frames, which may arrive later.
 */
namespace Lanternfall.Game.Progression;

/// <summary>A level's boss, walking on the spot.</summary>
public sealed class LevelBossIcon : Behaviour
{
    private Image icon = null!;
    private string monsterId = "";
    private Action? clickCb;

    public static LevelBossIcon Create() =>
        Template.Build<LevelBossIcon>(item =>
            Kit.Box(item.icon = Kit.Icon().Stretch()).Sized(210, 210).Clickable(item.OnBtnClick));

    public void Init(string id, Action? onClick)
    {
        (monsterId, clickCb) = (id, onClick);
        if (ConfigManager.Instance.MonsterConfigData.Get(id) is not { } row)
        {
            Log.Error($"Monster Config 不存在 {id}");
            return;
        }

        row.enemyIconAnim.Load(this, frames =>
        {
            // The item may have been given another boss while the frames loaded, and a late answer
            // must not replace the newer picture.
            if (id != monsterId) return;
            // The earlier boss's animator has to go first, or two of them would drive one image.
            icon.Node.Get<Animator>()?.Remove();
            icon.Animated(frames.Walk(icon));
        });
    }

    private void OnBtnClick()
    {
        if (monsterId != "") clickCb?.Invoke();
    }
}
