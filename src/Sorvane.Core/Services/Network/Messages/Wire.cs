/*
 * Messages are turned into JSON and back through metadata generated at build time for the
 * registered types, so a new message type must be added to the list before it can be written or
 * read. Writing goes by an object's runtime type and reading by the type asked for. The two checks
 * at the end throw the same exception as malformed JSON, so a message that fails one while being
 * read comes out of Read as null.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Sorvane.Data.Profile;

namespace Sorvane.Services.Network.Messages;

/// <summary>The JSON form of everything that passes between the game and its server, for both ends.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(URLJson))]
[JsonSerializable(typeof(ProfileData))]
[JsonSerializable(typeof(Res))]
[JsonSerializable(typeof(Req_Guest))]
[JsonSerializable(typeof(Res_Guest))]
[JsonSerializable(typeof(Req_Join))]
[JsonSerializable(typeof(Res_Join))]
[JsonSerializable(typeof(Req_Login))]
[JsonSerializable(typeof(Res_Login))]
[JsonSerializable(typeof(Req_ChangeAccountData))]
[JsonSerializable(typeof(Req_Time))]
[JsonSerializable(typeof(Res_Time))]
[JsonSerializable(typeof(Req_DataVersion))]
[JsonSerializable(typeof(Res_DataVersion))]
[JsonSerializable(typeof(Req_LeagueJoin))]
[JsonSerializable(typeof(Res_LeagueJoin))]
[JsonSerializable(typeof(Req_LeagueRanking))]
[JsonSerializable(typeof(Res_LeagueRanking))]
[JsonSerializable(typeof(Req_LeagueScore))]
[JsonSerializable(typeof(Res_LeagueScore))]
[JsonSerializable(typeof(Req_LeagueReward))]
[JsonSerializable(typeof(Res_LeagueReward))]
[JsonSerializable(typeof(Req_MailCheck))]
[JsonSerializable(typeof(Res_MailCheck))]
[JsonSerializable(typeof(Req_MailGet))]
[JsonSerializable(typeof(Res_MailGet))]
[JsonSerializable(typeof(Req_SetScore))]
[JsonSerializable(typeof(Req_GetGlobalRank))]
[JsonSerializable(typeof(Res_GetGlobalRank))]
[JsonSerializable(typeof(Req_GetLocalRank))]
[JsonSerializable(typeof(Res_GetLocalRank))]
[JsonSerializable(typeof(Req_GetMyGlobalRank))]
[JsonSerializable(typeof(Res_GetMyGlobalRank))]
[JsonSerializable(typeof(Req_GetMyLocalRank))]
[JsonSerializable(typeof(Res_GetMyLocalRank))]
public sealed partial class Wire : JsonSerializerContext
{
    /// <summary>
    /// Midnight UTC on 1 January 9000, or 221,845,392,000,000 ms, which leaves almost a thousand
    /// years before DateTime's own end.
    /// </summary>
    static readonly long LatestDate = new DateTimeOffset(9000, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

    /// <summary>
    /// The runtime type is passed because the declared one is only object, which would not find the
    /// message's own metadata.
    /// </summary>
    public static string Write(object message) => JsonSerializer.Serialize(message, message.GetType(), Default);

    /// <summary>The same text as <see cref="Write"/>, in UTF-8, as it is sent.</summary>
    public static byte[] WriteUtf8(object message) => JsonSerializer.SerializeToUtf8Bytes(message, message.GetType(), Default);

    /// <summary>The message in a text, or null when the text is not a JSON object of that shape.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return (T?)JsonSerializer.Deserialize(text, typeof(T), Default);
        }
        catch (JsonException)
        {
            // Only bad JSON ends here; a null text or an unregistered type still throws to the
            // caller.
            return null;
        }
    }

    /// <summary>
    /// RespectNullableAnnotations does not look at the elements of an array, so null rows need this
    /// check. A null array passes.
    /// </summary>
    internal static void RequireRows(object?[]? rows)
    {
        if (rows != null && rows.Contains(null))
            throw new JsonException("A row is missing from the list.");
    }

    /// <summary>
    /// The limit itself passes, and one millisecond more throws.
    /// </summary>
    internal static void RequireDate(long unixMilliseconds)
    {
        if (unixMilliseconds > LatestDate)
            throw new JsonException("The time lies beyond the calendar.");
    }
}
