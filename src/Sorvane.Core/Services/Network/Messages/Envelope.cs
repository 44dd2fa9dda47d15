using System.Text.Json.Serialization;

namespace Sorvane.Services.Network.Messages;

/// <summary>A request to the game server. Its public fields are its JSON keys, the inherited ones first.</summary>
public abstract class Req
{
    [JsonPropertyOrder(-2)]
    public int gameCode = GameDefine.gameCode;

    /// <summary>The endpoint's path below the server's base address.</summary>
    public virtual string SubURL => "";
}

/// <summary>A request made in a player's name. <see cref="Web"/> fills in both fields as it sends it.</summary>
public abstract class ReqSession : Req
{
    [JsonPropertyOrder(-1)]
    public SessionTable session = new();

    [JsonPropertyOrder(-1)]
    public string cId = "";
}

/// <summary>The game server's answer.</summary>
public class Res
{
    [JsonPropertyOrder(-2)]
    public ErrorCode result;

    public bool IsSuccess => result == ErrorCode.SUCCESS;
}

/// <summary>The file on the content host that says where the game server is.</summary>
public sealed class URLJson
{
    public const string Path = "url/url.json";

    public string? url;
}
