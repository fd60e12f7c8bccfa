/*
 * Prepares scenes of the launch and consent steps, payment, notices, codes, sharing and recording.
 * Launch and Panel both end in Played, which starts the game in the given way, plays the action
 * and runs one second. A scene may also be reached by an action alone, as when a code is redeemed
 * to bring up a hero.
 */
namespace Lanternfall.DevTool.Shots;

public sealed class OnlineShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Launch("LaunchScene", game =>
        {
            // The box is ticked before consent is given. Three seconds here and one in Played make
            // four in all.
            game.Tap("我已阅读");
            game.Tap("同意");
            game.Run(3);
        }),
        Launch(UIPrivacyAgreement.Key, _ => { }),
        Launch(UIPrivacyAgreementDetail.Key, game => game.Tap("《隐私政策》")),
        Launch(UIPrivateNoAgree.Key, game => game.Tap("拒绝")),
        Panel(UIPaySheet.Key, new PayRequest("一袋钻石", 30)),
        Panel(UINotice.Key),
        Panel(UIExchangeCode.Key),
        Played(UIHideHero.Key, TestGame.Loaded, _ => ExchangeCodeManager.Instance.Redeem("MOONSHADE")),
        Panel(UIShareBounce.Key, new UIShareBounce_UIData { shareType = ShareBounceType.Share }),
        Panel(UIShareBouncePlus.Key, new UIShareBounce_UIData { shareType = ShareBounceType.VideoShare }),
        Played("RecordBtn", TestGame.Loaded, game =>
        {
            // The button has no panel to open, so it is attached to the UI manager by hand before
            // the tap looks for it.
            RecordBtn.Create(shareInStop: true).Node.SetParent(UIManager.Instance);
            game.Tap("录制");
        }),
    ];

    private static Shot Launch(string key, Action<TestGame> play) => Played(key, TestGame.AtLaunch, play);

    private static Shot Panel(string key, object? data = null) =>
        Played(key, TestGame.Loaded, game => game.Open<UIBase>(key, data));

    private static Shot Played(string key, Func<WorldSetup, TestGame> start, Action<TestGame> play) => new(key, setup =>
    {
        var game = start(setup);
        play(game);
        game.Run(1);
        return game;
    });
}
