using System.Collections.Specialized;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Sorvane.Server.Storage;
using Sorvane.Server.Web;

namespace Sorvane.Server.Stages;

/// <summary>The level editor's web application: a form that names an action in, <c>{success, error, data}</c> out.</summary>
sealed class EditorEndpoint(WebServer web, Database db, StageStore stages, string? secret)
{
    const int MaxBodyBytes = 256 << 10;

    // A reverse proxy, and a web page in a browser here, also connect over loopback, but on behalf of somebody else.
    static readonly string[] RelayHeaders = ["Origin", "Forwarded", "X-Forwarded-For"];

    public void Map() => web.Map("POST", "editor/{secret?}", async request =>
        IsFromThisMachine(request) || IsSecret(request.RouteValues.GetValueOrDefault("secret", ""))
            ? ServerReply.Json((await Answer(request)).ToJsonString())
            : ServerReply.Forbidden);

    async Task<JsonObject> Answer(ServerRequest request)
    {
        try
        {
            var form = await request.ReadFormAsync(MaxBodyBytes);
            return db.Transact(() => $"{form["mathod"]}" switch
            {
                "getMap" => Load(form, isChallenge: false),
                "getChallengeMap" => Load(form, isChallenge: true),
                "editMap" => Save(form, isChallenge: false),
                "editChallengeMap" => Save(form, isChallenge: true),
                _ => throw new FormatException("There is no such action."),
            });
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            return new JsonObject { ["success"] = false, ["error"] = error.Message };
        }
    }

    JsonObject Load(NameValueCollection form, bool isChallenge)
    {
        var reply = Success();
        reply["data"] = JsonNode.Parse(stages.Load(StageForm.ReadGid(form), isChallenge).ToJson());
        return reply;
    }

    JsonObject Save(NameValueCollection form, bool isChallenge)
    {
        stages.Save(StageForm.ReadStage(form), isChallenge);
        return Success();
    }

    static JsonObject Success() => new() { ["success"] = true, ["error"] = "" };

    static bool IsFromThisMachine(ServerRequest request) =>
        request.SenderAddress is { } address
        && IPAddress.IsLoopback(address)
        && !RelayHeaders.Any(header => request.Headers[header] != null);

    bool IsSecret(string given) =>
        !string.IsNullOrEmpty(secret)
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(secret));
}
