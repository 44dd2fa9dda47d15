using System.Net;
using System.Text;

namespace Sorvane.Server.Web;

/// <summary>What an endpoint answers: a status, and a body of a given type.</summary>
readonly record struct ServerReply(HttpStatusCode Status, string ContentType, byte[] Body)
{
    public static readonly ServerReply NotFound = Bare(HttpStatusCode.NotFound);
    public static readonly ServerReply Forbidden = Bare(HttpStatusCode.Forbidden);

    /// <summary>The methods that the address takes, which a refusal of another method names.</summary>
    public string? Allow { get; init; }

    /// <summary>A status with nothing more to say.</summary>
    public static ServerReply Bare(HttpStatusCode status) => new(status, "", []);

    public static ServerReply Bytes(byte[] body, string contentType) => new(HttpStatusCode.OK, contentType, body);

    public static ServerReply Json(string json) => Json(Encoding.UTF8.GetBytes(json));

    public static ServerReply Json(byte[] utf8) => Bytes(utf8, "application/json; charset=utf-8");
}
