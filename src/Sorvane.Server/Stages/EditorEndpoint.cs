using System.Collections.Specialized;
using System.Text.Json.Nodes;
using Sorvane.Server.Storage;
using Sorvane.Server.Web;

namespace Sorvane.Server.Stages;

/// <summary>
/// The level editor's web application: a form that names an action in, <c>{success, error, data}</c> out. Every caller
/// must give the secret, at <c>editor/SECRET</c>: anybody else on this machine can reach a loopback port too, and a
/// reverse proxy or a web page in a browser here connects from loopback on behalf of somebody else.
/// </summary>
sealed class EditorEndpoint(WebServer web, Database db, StageStore stages, string? secret)
{
    const int MaxBodyBytes = 256 << 10;

    public void Map() => web.Map("POST", "editor/{secret?}", async request =>
        EditorSecret.Matches(request.RouteValues.GetValueOrDefault("secret", ""), secret)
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
}
