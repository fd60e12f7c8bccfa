/*
 * Draws a hero's portrait that can be clicked and marked as selected. InitHeroId sets the hero,
 * which both the click callback and CheckSelect then use.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>A hero's portrait as the player's photo.</summary>
public sealed class ProfilePhoto : Behaviour
{
    private Image icon = null!;
    private Node selectGo = null!;
    private string heroId = "";

    /// <summary>Takes the hero's id.</summary>
    public Action<string>? onClickCb { get; set; }

    /// <summary>
    /// The click reads callback and id when it happens, so both may be set after creation; without
    /// a callback it does nothing.
    /// </summary>
    public static ProfilePhoto Create(float size = 128) => Template.Build<ProfilePhoto>(photo =>
        Kit.Box(
                photo.icon = Kit.Icon(size: size),
                photo.selectGo = Kit.Selection().Holding(Kit.Tick(44).BottomRight(-4, -4)).Hidden())
            .Sized(size, size).Clickable(() => photo.onClickCb?.Invoke(photo.heroId)));

    public void InitHeroId(string id)
    {
        // Kept even when the config has no such hero: the old picture then stays, but selection
        // and clicks use the new id.
        heroId = id;
        if (ConfigManager.Instance.HeroConfigData.Get(id) is not { } row)
        {
            Log.Info($"HeroConfig 不存在 {id}");
            return;
        }
        icon.Load(row.heroIcon);
    }

    public void CheckSelect(string id) => selectGo.SetActive(heroId == id);
}
