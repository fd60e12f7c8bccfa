/*
 * Sends named actions to two cloud functions and turns their JSON answers into maps. Login, notice
 * and code queries go out unsigned; the other operations carry the sign token, which TakeToken
 * picks out of replies and keeps for later calls. A signed call therefore gives null until some
 * reply has brought a token. Without a cloud backend on the host, each operation ends in null and
 * nothing is sent.
 */
using System.Text.Json.Nodes;
using Reply = System.Threading.Tasks.Task<System.Collections.Generic.Dictionary<string, object?>?>;

namespace Lanternfall.Game.Online;

/// <summary>
/// The game's client of the two cloud functions. Each operation gives the reply's map or nothing; a failure of the
/// transport reaches the caller as an exception.
/// </summary>
public sealed class CloudBaseManager : MonoSingleton<CloudBaseManager>
{
    public const string LoginFunction = "qx_taptap_login";
    public const string UserDataFunction = "qx_taptap_update_userdata";

    private static readonly TimeSpan Timeout = TimeSpan.FromMilliseconds(15000);
    /// <summary>
    /// A finished task shared by the calls that lack an argument: the caller awaits it like a real
    /// call and gets null at once.
    /// </summary>
    private static readonly Reply Nothing = Task.FromResult<Dictionary<string, object?>?>(null);

    private ICloudApp? cloudBaseApp;
    private string? signToken;

    public Reply CheckTapTapLogin(string? openId) =>
        string.IsNullOrEmpty(openId) ? Nothing : CallUnsigned("checkLoginToken", new() { ["openId"] = openId });

    public Reply CheckLogin(string? memId, string? userToken) => string.IsNullOrEmpty(memId) || string.IsNullOrEmpty(userToken)
        ? Nothing
        : CallUnsigned("checkLoginToken", new() { ["memId"] = memId, ["userToken"] = userToken });

    public Reply GetNoticeData() => CallUnsigned("getNotice");

    public Reply GetExchangeCode() => CallUnsigned("getExchangeCode");

    /// <summary>
    /// Each value goes out as a JSON string, so a record's JSON text is nested as text and not as
    /// an object. Null sends nothing, while an empty map is still sent.
    /// </summary>
    public Reply UpdateData(IReadOnlyDictionary<string, string>? uploadData) => uploadData == null
        ? Nothing
        : CallFunctionWithSign(UserDataFunction, "updateData",
            [.. uploadData.Select(each => new KeyValuePair<string, JsonNode?>(each.Key, each.Value))]);

    /// <summary>The player's records, as store key to JSON text.</summary>
    public async Reply GetServerData()
    {
        var reply = await CallFunctionWithSign(UserDataFunction, "getData");
        // The "data" of a reply that reports an error cannot be trusted to be the whole profile.
        if (reply == null || reply.ReportsError() || !reply.TryGetValue("data", out var data)) return null;
        // A missing "data" gives null above, but one that is present and not an object, JSON null
        // included, throws. The two cases reach the caller differently.
        return CloudReply.ToMap(data as JsonObject ?? throw new InvalidDataException("The reply's data is not an object."));
    }

    public Reply CreateOrder(string shopId, float cost) =>
        CallFunctionWithSign(UserDataFunction, "createOrder", new() { ["shopId"] = shopId, ["cost"] = cost });

    public Reply ConfirmOrder(string orderId) =>
        CallFunctionWithSign(UserDataFunction, "confirmOrder", new() { ["orderId"] = orderId });

    public Reply GetSuccessOrderList() => CallFunctionWithSign(UserDataFunction, "getSuccessOrderList");

    protected override void OnAwake()
    {
        Node.SurviveScenes();
        // The app stays null when the host has no backend, and both call methods below test for
        // that before they use it.
        cloudBaseApp = World.Host.Services.Find<ICloudBackend>()?.CreateApp(Timeout);
    }

    /// <summary>
    /// The caller must have checked that the app exists. A JSON node can have one parent only, so
    /// param has to be a fresh object for each call.
    /// </summary>
    private Task<CloudResponse> CallFunction(string funcName, string action, JsonObject? param, string? token = null)
    {
        JsonObject payload = [];
        if (token != null) payload["token"] = token;
        payload["action"] = action;
        if (param != null) payload["param"] = param;
        return cloudBaseApp!.CallFunction(funcName, payload);
    }

    private async Reply CallUnsigned(string action, JsonObject? param = null)
    {
        if (cloudBaseApp == null) return null;
        var response = await CallFunction(LoginFunction, action, param);
        if (response.Data is JsonObject data)
        {
            Log.Info($"Response {CloudReply.Describe(data)}");
            return TakeToken(data);
        }
        // Any answer but a JSON object ends here. The map returned carries errCode as a string,
        // which ReportsError counts as an error even when it is empty. A failed unsigned call thus
        // gives a map, where a failed signed call gives null.
        Log.Error(response.Data == null ? $"responseErr,code = {response.Code}, msg {response.Message}" : "Result Null");
        return new() { ["errCode"] = response.Code, ["errMsg"] = response.Message };
    }

    private async Reply CallFunctionWithSign(string funcName, string action, JsonObject? param = null)
    {
        if (cloudBaseApp == null) return null;
        if (string.IsNullOrEmpty(signToken))
        {
            Log.Error("Sign Token 不存在");
            return null;
        }

        var response = await CallFunction(funcName, action, param, signToken);
        if (response.Data is not JsonObject data)
        {
            Log.Error($"Response Error {response.Code} {response.Message}");
            return null;
        }

        Log.Info($"{CloudReply.Describe(data)}, funcName: {funcName}, action: {action}");
        var reply = TakeToken(data);
        if (!reply.TryGetValue("errCode", out var errCode)) return reply;
        // ToMap makes a whole JSON number a long, so 0 and 17 pass, while "17", 1.5 or null
        // throws. The token has been taken by then. A code other than 0 shows its errMsg, and the
        // reply still goes back for the caller to judge.
        if (errCode is not long code) throw new InvalidDataException("The reply's errCode is not an integer.");
        if (code != 0 && reply.GetValueOrDefault("errMsg") is { } errMsg) UIManager.Instance.OpenMsgBox($"{errMsg}");
        return reply;
    }

    private Dictionary<string, object?> TakeToken(JsonObject data)
    {
        var reply = CloudReply.ToMap(data);
        // A reply without a token leaves the known one in place. A token that is not a string
        // clears it, and the next signed call then stops at its check.
        if (reply.TryGetValue("token", out var token)) signToken = token as string;
        return reply;
    }
}
