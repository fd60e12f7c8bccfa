/*
 * Drives the login from the launch screen against a scripted account service and checks what the
 * player sees, what reaches the cloud and whether the game quits. ScriptedSdk plays both the
 * account service and the play-time check: Launch registers one instance under both interfaces,
 * and its Step method decides by name whether a step fails or answers. Its Code serves twice, as
 * the code of the exception at a failing step and otherwise as the result of the play-time check.
 * The two channel tests do without it and start from a loaded game.
 */
namespace Lanternfall.Game.Tests.Online;

public sealed class LoginTests
{
    private const string Failed = "登录失败，尝试重新登录";

    [Theory]
    [InlineData("login", TapException.Cancelled, "登录取消")]
    [InlineData("login", 80001, Failed)]
    [InlineData("current user", 0, Failed)]
    [InlineData("profile", 0, Failed)]
    [InlineData("check", 0, Failed)]
    [InlineData(null, 1030, "未成年玩家当前时间段无法进行游戏")]
    [InlineData(null, 1050, "未成年玩家当前时间段无法进行游戏")]
    [InlineData(null, 9002, "取消实名")]
    [InlineData(null, 4711, Failed)]
    public void A_refused_login_says_why_and_frees_the_button(string? failingStep, int code, string toast)
    {
        var sdk = new ScriptedSdk { FailingStep = failingStep, Code = code };
        using var game = sdk.Launch();
        game.LogIn();
        game.RunUntil(() => game.Sees(toast), seconds: 1);
        // Whichever step refuses, it must do so before the cloud is contacted.
        Assert.Empty(game.Cloud.Calls);

        (sdk.FailingStep, sdk.Code) = (null, AntiAddictionCode.Admitted);
        // The hanging reply keeps the first login pending, so the second press meets a login in
        // progress and must add no call. A button still blocked by the earlier refusal would leave
        // the list empty instead.
        game.Cloud.Hang("checkLoginToken");
        game.LogIn();
        game.LogIn();
        Assert.Equal(["checkLoginToken"], game.Cloud.Calls);
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(1001)]
    public void The_play_time_check_can_end_the_game(int code)
    {
        using var game = new ScriptedSdk { Code = code }.Launch();
        game.LogIn();
        Assert.True(game.World.HasQuit);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("token", true)]
    public void A_known_user_logs_in_again_only_when_the_token_is_gone(string? failingStep, bool logsIn)
    {
        // Code 9002 ends the run at the play-time check, after the profile has supplied the user
        // id, so neither case goes on to the cloud.
        var sdk = new ScriptedSdk { HasUser = true, FailingStep = failingStep, Code = 9002 };
        using var game = sdk.Launch();
        game.LogIn();
        Assert.Equal((logsIn, "ann"), (sdk.Steps.Contains("login"), TapTapManager.Instance.CurUserOpenId));
    }

    [Fact]
    public void A_channel_that_failed_to_start_offers_to_try_again()
    {
        using var game = TestGame.Loaded();
        ChannelMessages.Send(nameof(VarnothSDKManager), "OnInitError", "渠道没有响应");
        game.RunUntil(() => game.Sees("渠道没有响应"));
        Assert.False(VarnothSDKManager.Instance.hasInitSuccess);
        game.Tap("确认");
        game.RunUntil(() => VarnothSDKManager.Instance.hasInitSuccess && game.Sees("登录中"));
    }

    [Fact]
    public void The_channel_account_logs_in_to_the_cloud_only_with_its_own_token()
    {
        using var game = TestGame.Loaded();
        var channel = VarnothSDKManager.Instance;
        // A token the database did not issue must leave the account logged out and bring up a
        // message, even though the account name is the same as in the accepted call below.
        game.Await(channel.LoginCloudBase("ann", "guessed"));
        Assert.False(channel.hasLoginSuccess);
        game.Panel<UIMessage>();

        game.Await(channel.LoginCloudBase("ann", game.Database.IssueToken("ann", Services.TokenKind.Channel)));
        Assert.True(channel.hasLoginSuccess);
    }

    /// <summary>An account service and play-time check that fail at one step, or else answer with a code.</summary>
    private sealed class ScriptedSdk : ITapSdk, IAntiAddictionUIKit
    {
        /// <summary>
        /// Set by the play-time Init, which has to run before Startup; until then it is null and
        /// calling it would throw.
        /// </summary>
        private Action<int, string> onResult = null!;

        public string? FailingStep { get; set; }
        public int Code { get; set; }
        public bool HasUser { get; init; }
        public List<string> Steps { get; } = [];

        public TestGame Launch() =>
            TestGame.AtLaunch(new() { Configure = host => host.Services.Set<ITapSdk>(this).Set<IAntiAddictionUIKit>(this) });

        public void Init(TapConfig config)
        {
        }

        public void Init(AntiAddictionConfig config, Action<int, string> onResult) => this.onResult = onResult;

        public Task<bool> HasCurrentUser() => Step("current user", HasUser);

        public Task<string> GetAccessToken() => Step("token", "token");

        public Task LoginWithTapTap(IReadOnlyList<string> permissions) => Step("login", true);

        public Task<TapProfile> FetchProfile() => Step("profile", new TapProfile("ann"));

        /// <summary>
        /// Step returns a finished task, so Result does not block. For a failing "check" it throws
        /// an AggregateException out of Startup itself, and the callback is not run.
        /// </summary>
        public void Startup(string openId) => onResult(Step("check", Code).Result, "");

        /// <summary>
        /// Records the name before deciding, so a step that fails is listed in Steps too.
        /// </summary>
        private Task<T> Step<T>(string step, T result)
        {
            Steps.Add(step);
            return step == FailingStep ? Task.FromException<T>(new TapException(Code, step)) : Task.FromResult(result);
        }
    }
}
