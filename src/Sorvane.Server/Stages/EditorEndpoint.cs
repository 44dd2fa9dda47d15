using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Sorvane.Server.Storage;

namespace Sorvane.Server.Stages;

/// <summary>The level editor's web application: a form that names an action in, <c>{success, error, data}</c> out.</summary>
sealed class EditorEndpoint(IEndpointRouteBuilder routes, Database db, StageStore stages, string? secret)
{
    const int MaxBodyBytes = 256 << 10;

    // A reverse proxy, and a web page in a browser here, also connect over loopback, but on behalf of somebody else.
    static readonly string[] RelayHeaders = ["Origin", "Forwarded", "X-Forwarded-For"];

    public void Map() => routes.MapPost("editor/{secret?}", async context =>
    {
        if (IsFromThisMachine(context) || IsSecret($"{context.Request.RouteValues["secret"]}"))
            await context.WriteJsonAsync((await Answer(context)).ToJsonString());
        else
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
    });

    async Task<JsonObject> Answer(HttpContext context)
    {
        try
        {
            context.LimitBody(MaxBodyBytes);
            var form = context.Request.HasFormContentType ? await context.Request.ReadFormAsync() : FormCollection.Empty;
            return db.Transact(() => $"{form["mathod"]}" switch
            {
                "getMap" => Load(form, isChallenge: false),
                "getChallengeMap" => Load(form, isChallenge: true),
                "editMap" => Save(form, isChallenge: false),
                "editChallengeMap" => Save(form, isChallenge: true),
                _ => throw new FormatException("There is no such action."),
            });
        }
        catch (Exception error) when (error is FormatException or InvalidDataException or BadHttpRequestException)
        {
            return new JsonObject { ["success"] = false, ["error"] = error.Message };
        }
    }

    JsonObject Load(IFormCollection form, bool isChallenge)
    {
        var reply = Success();
        reply["data"] = JsonNode.Parse(stages.Load(StageForm.ReadGid(form), isChallenge).ToJson());
        return reply;
    }

    JsonObject Save(IFormCollection form, bool isChallenge)
    {
        stages.Save(StageForm.ReadStage(form), isChallenge);
        return Success();
    }

    static JsonObject Success() => new() { ["success"] = true, ["error"] = "" };

    static bool IsFromThisMachine(HttpContext context) =>
        context.Connection.RemoteIpAddress is { } address
        && IPAddress.IsLoopback(address)
        && !RelayHeaders.Any(context.Request.Headers.ContainsKey);

    bool IsSecret(string given) =>
        !string.IsNullOrEmpty(secret)
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(secret));
}
