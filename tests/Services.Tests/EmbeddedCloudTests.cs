/*
 * Tests EmbeddedCloud against a real SQLite file in a scratch folder, mostly through CallFunction.
 * LogIn obtains a token from the login function, and Signed sends that token with an action and a
 * JSON param to the user data function. A test that needs a restart disposes the cloud and puts a
 * new one from Start into the field, over the same folder and worker. Dispose closes whichever
 * cloud is current before the folder that holds its database.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Lanternfall.Services.Tests;

public sealed class EmbeddedCloudTests : IDisposable
{
    private readonly ScratchFolder data = new();
    private readonly BackgroundWorker worker = new();
    private EmbeddedCloud cloud;

    public EmbeddedCloudTests() => cloud = Start();

    private string DatabasePath => data.PathOf(CloudDatabase.FileName);

    public void Dispose()
    {
        cloud.Dispose();
        data.Dispose();
    }

    [Fact]
    public async Task Records_merge_by_key_belong_to_one_player_and_outlast_a_restart()
    {
        var ann = await LogIn("ann");
        Assert.Equal("{}", await Records(ann));
        await Signed(ann, "updateData", """{"A":"1","B":"2"}""");
        // Sends B alone, so A survives only if updates merge by key. The value looks like SQL and
        // must be stored as plain text.
        await Signed(ann, "updateData", """{"B":"'); DROP TABLE records; --"}""");
        // C is a number and not a text, which refuses the whole update: A must keep its 1 although
        // its own new value is valid.
        Assert.NotEqual(0, ErrCode(await Signed(ann, "updateData", """{"A":"lost","C":5}""")));

        cloud.Dispose();
        cloud = Start();
        // Read straight from the database, which shows what was stored without needing a new
        // login.
        Assert.Equal(new() { ["A"] = "1", ["B"] = "'); DROP TABLE records; --" }, cloud.Database.ReadRecords("ann"));
        Assert.Equal("{}", await Records(await LogIn("bob")));
    }

    [Fact]
    public async Task A_write_that_fails_halfway_stores_nothing()
    {
        var ann = await LogIn("ann");
        await Signed(ann, "updateData", """{"Price":"kept"}""");
        // Without pooling, disposing the connection really closes the file instead of keeping a
        // handle open beside the cloud's.
        using (var other = new SqliteConnection($"Data Source={DatabasePath};Pooling=False"))
        {
            other.Open();
            // RAISE(FAIL) stops the insert but, unlike ABORT, neither undoes earlier changes nor
            // ends the transaction. Price would therefore stay at paid unless the cloud itself
            // rolls back.
            const string FailOnGoods =
                "CREATE TRIGGER full BEFORE INSERT ON records WHEN NEW.key = 'Goods' BEGIN SELECT RAISE(FAIL, 'full'); END";
            new SqliteCommand(FailOnGoods, other).ExecuteNonQuery();
        }

        await Assert.ThrowsAsync<SqliteException>(() => Signed(ann, "updateData", """{"Price":"paid","Goods":"given"}"""));
        Assert.Equal("""{"Price":"kept"}""", await Records(ann));
    }

    [Fact]
    public async Task Only_a_token_that_was_issued_for_signing_signs_and_the_file_does_not_hold_it()
    {
        var token = await LogIn("ann");
        var channelToken = cloud.Database.IssueToken("ann", TokenKind.Channel);
        // In turn: no token, the player's id, the real token without its first character, and a
        // valid token of the wrong kind.
        foreach (var wrong in new[] { "", "ann", token[1..], channelToken })
        {
            var reply = await Signed(wrong, "getData");
            Assert.NotEqual(0, ErrCode(reply));
            Assert.Null(reply["data"]);
        }
        // Latin-1 maps each byte to one character, so the search covers the whole binary file.
        Assert.DoesNotContain(token, Encoding.Latin1.GetString(File.ReadAllBytes(DatabasePath)));

        // A channel token logs in only the player it was issued to. The refused try for bob comes
        // first, so it must not use the token up for ann.
        Assert.Null((await CheckLogin(new() { ["memId"] = "bob", ["userToken"] = channelToken }))["token"]);
        Assert.NotNull((await CheckLogin(new() { ["memId"] = "ann", ["userToken"] = channelToken }))["token"]);
    }

    [Fact]
    public async Task An_order_is_listed_from_its_payment_until_its_owner_confirms_it()
    {
        var (ann, bob) = (await LogIn("ann"), await LogIn("bob"));
        async Task<string> Order() => (string)(await Signed(ann, "createOrder", """{"shopId":"7","cost":6}"""))["orderId"]!;
        async Task<string> Listed(string token) => (await Signed(token, "getSuccessOrderList"))["list"]!.ToJsonString();
        async Task<int> Confirm(string token, string id) =>
            ErrCode(await Signed(token, "confirmOrder", $$"""{"orderId":"{{id}}"}"""));

        var (paid, unpaid) = (await Order(), await Order());
        Assert.True(cloud.Database.MarkPaid(paid));
        // Confirming needs both a payment and the right owner: ann fails on the unpaid order, bob
        // on the paid one.
        Assert.NotEqual(0, await Confirm(ann, unpaid));
        Assert.NotEqual(0, await Confirm(bob, paid));
        Assert.Equal("[]", await Listed(bob));
        Assert.Equal($$"""[{"orderId":"{{paid}}","status":2,"shopId":"7"}]""", await Listed(ann));

        // A repeated confirmation succeeds again, so a client may resend it, but the order can
        // neither be paid anew nor return to the list.
        Assert.Equal((0, 0), (await Confirm(ann, paid), await Confirm(ann, paid)));
        Assert.False(cloud.Database.MarkPaid(paid));
        Assert.Equal("[]", await Listed(ann));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("header overwritten")]
    [InlineData("page overwritten")]
    public async Task A_damaged_database_fails_every_call_and_is_left_as_it_is(string damage)
    {
        var ann = await LogIn("ann");
        await Signed(ann, "updateData", """{"A":"1"}""");
        cloud.Dispose();
        // The cloud is disposed before this read, so the bytes are those of a closed database.
        var bytes = File.ReadAllBytes(DatabasePath);
        // Overwrites bytes 0 to 4095, which include the SQLite header, or 4096 to 8191, which
        // leave it whole. The other two cases keep nothing or the first half.
        if (damage.EndsWith("overwritten")) Array.Fill(bytes, (byte)0xAB, damage.StartsWith("header") ? 0 : 4096, 4096);
        else bytes = bytes[..(damage == "emptied" ? 0 : bytes.Length / 2)];
        File.WriteAllBytes(DatabasePath, bytes);

        // Starting on a damaged file must not throw; the failure belongs to the calls that follow.
        cloud = Start();
        await Assert.ThrowsAnyAsync<Exception>(() => LogIn("ann"));
        await Assert.ThrowsAnyAsync<Exception>(() => Signed(ann, "getData"));
        await Assert.ThrowsAnyAsync<Exception>(() => Signed(ann, "updateData", """{"A":"fresh"}"""));
        // Equal bytes prove that no call repaired the file or put a fresh database in its place.
        Assert.Equal(bytes, File.ReadAllBytes(DatabasePath));
    }

    [Fact]
    public void A_call_does_not_wait_for_the_disk()
    {
        using var slowDisk = new ManualResetEventSlim();
        // Occupies the worker, so the call queues behind a job that ends only at Set. Getting past
        // CallFunction at all shows that it does not block, and Set must precede Finish, which
        // would otherwise wait forever.
        worker.Run(slowDisk.Wait);
        var call = cloud.CallFunction(CloudBaseManager.UserDataFunction, new() { ["token"] = "x", ["action"] = "getData" });
        Assert.False(call.IsCompleted);
        slowDisk.Set();
        worker.Finish();
        Assert.True(call.IsCompletedSuccessfully);
    }

    private static int ErrCode(JsonNode reply) => (int)reply["errCode"]!;

    private EmbeddedCloud Start() => new(new(data), ContentFolder.Shipped, worker);

    private async Task<JsonNode> CheckLogin(JsonObject param) =>
        (await cloud.CallFunction(CloudBaseManager.LoginFunction,
            new() { ["action"] = "checkLoginToken", ["param"] = param })).Data!;

    private async Task<string> LogIn(string openId) => (string)(await CheckLogin(new() { ["openId"] = openId }))["token"]!;

    /// <summary>
    /// The default param parses to a JSON null, for actions that take no argument.
    /// </summary>
    private async Task<JsonNode> Signed(string token, string action, string param = "null") =>
        (await cloud.CallFunction(CloudBaseManager.UserDataFunction,
            new() { ["token"] = token, ["action"] = action, ["param"] = JsonNode.Parse(param) })).Data!;

    private async Task<string> Records(string token) => (await Signed(token, "getData"))["data"]!.ToJsonString();
}
