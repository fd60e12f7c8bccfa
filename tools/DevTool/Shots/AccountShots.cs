/*
 * Defines shots of the account panels and the talent tab. Each shot holds a function that builds
 * its game only when it is run with a setup. Of and TalentTab both call PlayForAWhile, so their
 * pictures show an account with currency, heroes and talents instead of a new one.
 */
namespace Lanternfall.DevTool.Shots;

/// <summary>The account level, the profile and the talents.</summary>
public sealed class AccountShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Of(UIPlayerLvUp.Key, data: () => new UIPlayerLvUp_UIData
        {
            lv = PlayerExpManager.Instance.PlayerLv,
            rewardList = PlayerExpManager.Instance.GetPlayerExpCanRewardList(),
        }),
        Of(UIUserInfo.Key),
        new(UIUserInfo.Key + "-sound-off", setup =>
        {
            var game = TestGame.Loaded(setup);
            // Switched off before the panel opens, so that the panel is built with the music
            // already off.
            AudioManager.Instance.SetCanPlayMusic(false);
            game.Open<UIBase>(UIUserInfo.Key);
            game.Run(1);
            game.Tap("开启");
            game.Run(0.5f);
            return game;
        }),
        Of(UIUserChangeIcon.Key),
        Of(UIUserChangeName.Key),
        new(UITalent.Key, TalentTab),
        Of(UITalentUp.Key, data: () => "5"),
        Of(UITalentUp.Key, "-full", () => "2"),
        Of(UITalentUp.Key, "-locked", () => "8"),
    ];

    private static Shot Of(string key, string state = "", Func<object>? data = null) => new(key + state, setup =>
    {
        // The data function is called only after PlayForAWhile, so what it reads from the
        // managers, such as the player's level, includes that progress.
        var game = TestGame.Loaded(setup);
        PlayForAWhile();
        game.Open<UIBase>(key, data?.Invoke());
        game.Run(1);
        return game;
    });

    private static TestGame TalentTab(WorldSetup setup)
    {
        var game = TestGame.InLobby(setup, _ =>
        {
            // Done in the callback, so the account has advanced and drawn its rewards before the
            // tab is opened below.
            PlayForAWhile();
            PlayerExpManager.Instance.DrawPlayerExpReward();
        });
        game.TapTab(LobbyTabEnum.Task);
        game.Run(1);
        return game;
    }

    private static void PlayForAWhile()
    {
        PlayerExpManager.Instance.AddPlayerExp(2600);
        InventoryManager.Instance.AddCurrencyCount([new(CurrencyType.Coin, 128_450), new(CurrencyType.Fragment, 340)]);
        foreach (var hero in new[] { "2", "3", "4", "8" }) HeroManager.Instance.UnlockHero(hero);
        // Talent 2 backs the "-full" shot and 5 the plain one; 8 is left out for "-locked". Only
        // those with stars are equipped, so 1 is not.
        foreach (var (id, lv, star) in new[] { ("1", 4, 0), ("2", 50, 5), ("5", 24, 2) })
        {
            TalentManager.Instance.UnlockTalent(id);
            var talent = TalentManager.Instance.GetTalentData(id)!;
            (talent.lv, talent.star) = (lv, star);
            if (star > 0) TalentManager.Instance.EquipTalent(id);
        }
    }
}
