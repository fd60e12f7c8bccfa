/*
 * Answers the two cloud functions from a CloudDatabase and a bulletin file. CallFunction copies
 * the payload and lets the worker do the rest, with login calls going to Unsigned and user data
 * calls to Signed. A player first calls checkLoginToken, whose signing token Signed then requires.
 * Refusals are ordinary replies with an errCode other than 0, while storage exceptions are not
 * caught here.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternfall.Services;

/// <summary>
/// Both cloud functions, served from the player's own disk. A storage failure fails the call, as a dead network would.
/// </summary>
public sealed class EmbeddedCloud(CloudDatabase database, ContentFolder content, Worker worker)
    : ICloudBackend, ICloudApp, IDisposable
{
    /// <summary>Holds the notice and the exchange codes.</summary>
    public const string BulletinFile = "cloud/bulletin.json";

    public CloudDatabase Database => database;

    // A local call is never given up: it could still commit after the game had been told that it failed.
    public ICloudApp CreateApp(TimeSpan timeout) => this;

    public Task<CloudResponse> CallFunction(string name, JsonObject payload)
    {
        // The worker reads the copy, so the caller may change or reuse its payload at once.
        var request = payload.DeepClone().AsObject();
        var (action, param) = (Text(request["action"]), request["param"] as JsonObject);
        return worker.Run<CloudResponse>(() => name switch
        {
            CloudBaseManager.LoginFunction => new(Unsigned(action, param)),
            CloudBaseManager.UserDataFunction => new(Signed(Text(request["token"]), action, param)),
            _ => new(null, "FUNCTION_NOT_FOUND", $"There is no function {name}."),
        });
    }

    public void Dispose() => database.Dispose();

    /// <summary>
    /// Each read makes a new object, because a JsonNode can have only one parent.
    /// </summary>
    private static JsonObject BadRequest => Error(400, "请求无效");
    private static JsonObject BadLogin => Error(401, "登录已失效，请重新进入游戏");

    private static JsonObject Ok() => new() { ["errCode"] = 0 };

    private static JsonObject Ok(string key, JsonNode value) => new() { ["errCode"] = 0, [key] = value };

    private static JsonObject Error(int code, string message) => new() { ["errCode"] = code, ["errMsg"] = message };

    /// <summary>
    /// Gives null for a missing node and for any other kind of value, where GetValue would throw on
    /// a number. The callers turn that null into a refusal.
    /// </summary>
    private static string? Text(JsonNode? node) => node?.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : null;

    private JsonObject Unsigned(string? action, JsonObject? param) => action switch
    {
        "checkLoginToken" => Identify(param) is { Length: > 0 } openId
            ? Ok("token", database.IssueToken(openId, TokenKind.Signing)) : BadLogin,
        "getNotice" => Bulletin("notice") as JsonObject ?? Ok(),
        "getExchangeCode" => Ok("codeList", Bulletin("codeList") ?? new JsonArray()),
        _ => BadRequest,
    };

    /// <summary>
    /// The player is the one who owns the token, not one named in the payload. Issuing a signing
    /// token replaces the player's earlier one, so a new login makes calls with the old token fail
    /// with 401.
    /// </summary>
    private JsonObject Signed(string? token, string? action, JsonObject? param)
    {
        if (token == null || database.OwnerOf(token, TokenKind.Signing) is not { } openId) return BadLogin;
        return action switch
        {
            "getData" => Ok("data", JsonSerializer.SerializeToNode(database.ReadRecords(openId))!),
            "updateData" when param != null && param.All(record => Text(record.Value) != null) => Store(openId, param),
            "createOrder" when Text(param?["shopId"]) is { Length: > 0 } shopId
                && param!["cost"]?.GetValueKind() == JsonValueKind.Number =>
                Ok("orderId", database.CreateOrder(openId, shopId, param["cost"].Deserialize<double>())),
            "confirmOrder" when Text(param?["orderId"]) is { } orderId =>
                database.Confirm(openId, orderId) ? Ok() : Error(404, "订单不存在或尚未支付"),
            "getSuccessOrderList" => Ok("list", new JsonArray([.. database.PaidOrders(openId).Select(order =>
                new JsonObject { ["orderId"] = order.OrderId, ["status"] = (int)PayStatus.Success,
                    ["shopId"] = order.ShopId })])),
            _ => BadRequest,
        };
    }

    private string? Identify(JsonObject? param)
    {
        // A memId decides alone: if its channel token is missing or belongs to someone else, the
        // result is null even when an openId is present.
        if (Text(param?["memId"]) is not { } memId) return Text(param?["openId"]);
        return Text(param!["userToken"]) is { } userToken && database.OwnerOf(userToken, TokenKind.Channel) == memId
            ? memId
            : null;
    }

    /// <summary>
    /// Signed has checked that each value is a string, which the ! relies on. One number among the
    /// values refuses the whole update.
    /// </summary>
    private JsonObject Store(string openId, JsonObject records)
    {
        database.MergeRecords(openId, records.Select(record => KeyValuePair.Create(record.Key, Text(record.Value)!)));
        return Ok();
    }

    /// <summary>
    /// Null when the file or the key is missing, for which Unsigned has defaults. The clone has no
    /// parent, so it can be put into a reply.
    /// </summary>
    private JsonNode? Bulletin(string key) =>
        content.Exists(BulletinFile) ? JsonNode.Parse(content.ReadText(BulletinFile))?[key]?.DeepClone() : null;
}
