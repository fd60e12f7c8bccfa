/*
 * Runs the game's HTTP code against a LoopbackServer, so real requests are made without leaving
 * the machine. The first tests use Call, which sends one getNotice call through an HttpCloud and
 * returns the response or lets the failure through. The last two build a HeadlessWorld and use
 * WaitFor to run its frames until a reply has arrived. What the client sent is read back from
 * server.Requests.
 */
namespace Lanternfall.Services.Tests;

public sealed class HttpTests
{
    [Fact]
    public async Task A_call_goes_out_as_json_with_the_environment()
    {
        using var server = new LoopbackServer("""{"data":{"notice":"你好"}}""");
        Assert.Equal("你好", (string)(await Call(server)).Data!["notice"]!);
        // The body is compared as one text, so the order of the keys and the environment that Call
        // passes both count.
        Assert.Equal("""{"env":"test","function":"qx_taptap_login","payload":{"action":"getNotice"}}""",
            server.Requests.Single().Body);
    }

    [Fact]
    public async Task A_reply_without_data_brings_its_code_and_message()
    {
        using var server = new LoopbackServer("""{"code":"LIMIT","message":"Too many calls"}""");
        // An error code in a successful HTTP reply is no exception: it is returned with null data,
        // for the caller to judge.
        Assert.Equal(new(null, "LIMIT", "Too many calls"), await Call(server));
    }

    [Theory]
    [InlineData(500, """{"data":{"errCode":0}}""", typeof(HttpRequestException))]
    [InlineData(307, "{}", typeof(HttpRequestException))]
    [InlineData(200, "<html>", typeof(InvalidDataException))]
    [InlineData(200, "[]", typeof(InvalidDataException))]
    [InlineData(200, """{"data":{"errCode":1,"errCode":0}}""", typeof(InvalidDataException))]
    public async Task An_http_error_or_a_malformed_reply_fails_the_call(int status, string body, Type failure)
    {
        using var server = new LoopbackServer(body, status);
        // A 500 fails even with a valid body, and a 307 is an error rather than a new destination.
        // A repeated key makes the reply malformed, since otherwise one errCode would silently win
        // over the other.
        await Assert.ThrowsAsync(failure, () => Call(server));
        // One request shows that the call was neither retried nor redirected.
        Assert.Single(server.Requests);
    }

    [Fact]
    public async Task A_silent_server_times_out()
    {
        // With a null body the server reads the request and never answers, so only the client's
        // limit ends the wait.
        using var server = new LoopbackServer(null);
        await Assert.ThrowsAsync<TimeoutException>(() => Call(server, timeoutMs: 100));
    }

    [Fact]
    public void With_an_endpoint_the_game_talks_to_it_keeps_no_database_and_cannot_pay()
    {
        // One answer serves both calls: the login takes its token, the loading of the records its
        // inner data.
        using var server = new LoopbackServer("""{"data":{"errCode":0,"token":"s3cret","data":{"NoticeData":"{}"}}}""");
        // Assigned by Configure while the world is being built, hence the null! until then.
        OnlineServices services = null!;
        using var world = new HeadlessWorld(new()
        {
            Configure = host => services = new(host, new() { CloudEndpoint = server.Address }, new BackgroundWorker()),
        });
        world.World.WhenDisposed(services.Dispose);

        var login = CloudBaseManager.Instance.CheckTapTapLogin("ann");
        // The login has to finish first, because the request for the records carries the token it
        // brings.
        WaitFor(world, () => login.IsCompleted);
        _ = DataStoreManager.Instance.LoadAllData();
        WaitFor(world, () => DataStoreManager.Instance.IsLoaded);
        Assert.Equal("{}", DataStoreManager.Instance.LoadData("NoticeData"));
        // Request 0 is the login and request 1 the loading of the records.
        Assert.Contains("\"token\":\"s3cret\"", server.Requests[1].Body);
        Assert.DoesNotContain(world.Logged.Lines, line => line.Contains("s3cret"));
        Assert.False(world.Data.Exists(CloudDatabase.FileName));

        var listener = new PaymentAnswer();
        World.Host.Services.Get<IChannelBridge>().Adapter.Pay("order", 6, "1", "钻石", listener);
        WaitFor(world, () => listener.Paid != null);
        Assert.False(listener.Paid);
        // The answer comes on another thread than this one, which runs the frames, so a listener
        // must not count on being called there.
        Assert.NotEqual(Environment.CurrentManagedThreadId, listener.Thread);
    }

    [Fact]
    public void Plain_requests_deliver_text_or_an_error()
    {
        using var server = new LoopbackServer("好");
        using var world = new HeadlessWorld();
        List<string> results = [], errors = [];

        HttpUtil.GetRequest("", results.Add, errors.Add);
        // An empty URL is reported within the call itself, before any frame has run.
        Assert.Equal(["Empty URL"], errors);

        HttpUtil.PostRequest(server.Address, """{"名":1}""", results.Add, errors.Add);
        WaitFor(world, () => results.Count > 0);
        Assert.Equal(["好"], results);
        // Single also shows that the request with the empty URL never went out.
        Assert.Equal(("application/json", """{"名":1}"""), server.Requests.Single());

        HttpUtil.GetTexture(server.Address, _ => results.Add("an image"), errors.Add);
        // The reply is text, of which no texture can be made. The count of 2 includes the error
        // for the empty URL.
        WaitFor(world, () => errors.Count == 2);
        world.ExpectError("Req Fail");
    }

    private static async Task<CloudResponse> Call(LoopbackServer server, int timeoutMs = 60_000)
    {
        using var cloud = new HttpCloud(new(server.Address), "test");
        return await cloud.CreateApp(TimeSpan.FromMilliseconds(timeoutMs))
            .CallFunction(CloudBaseManager.LoginFunction, new() { ["action"] = "getNotice" });
    }

    // Sockets and threads take real time, which frames alone do not give them.
    private static void WaitFor(HeadlessWorld world, Func<bool> condition) => world.RunUntil(() =>
    {
        Thread.Sleep(5);
        return condition();
    }, seconds: 200);

    private sealed class PaymentAnswer : IOnPaymentListener
    {
        public int Thread { get; private set; }
        public bool? Paid { get; private set; }

        /// <summary>
        /// Thread is set before Paid, since the test waits for Paid and then reads Thread.
        /// </summary>
        public void PaymentSuccess(PaymentInfo info) => (Thread, Paid) = (Environment.CurrentManagedThreadId, true);

        public void PaymentError(PaymentFailure failure) => (Thread, Paid) = (Environment.CurrentManagedThreadId, false);
    }
}
