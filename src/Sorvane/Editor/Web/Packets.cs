/*
 * Field names here are the wire format: the client writes requests as form fields under these
 * names, so renaming one changes what is sent. Replies need IncludeFields, since the serializer
 * skips public fields by default.
 */
using System.Text.Json.Serialization;
using Sorvane.Game.Stages;

namespace Sorvane.Editor.Web;

/// <summary>A request to the stage store. Its fields become those of a form.</summary>
public abstract class GoogleSheetReqPacket;

/// <summary>The stage store's reply.</summary>
public abstract class GoogleSheetResPacket
{
    public bool success;
    /// <summary>
    /// A failure on the client's side sets only this and leaves success false.
    /// </summary>
    public string? error;
}

public sealed class GoogleReqPacketLoadMap : GoogleSheetReqPacket
{
    public int gid;
}

public sealed class GoogleResPacketLoadMap : GoogleSheetResPacket
{
    /// <summary>
    /// Starts as an empty record, but an explicit null in the reply replaces it.
    /// </summary>
    public MapPacketData? data = new();
}

public sealed class GoogleReqPacketSaveMap : GoogleSheetReqPacket
{
    public MapPacketData mapData = new();
}

public sealed class GoogleResPacketSaveMap : GoogleSheetResPacket;

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(GoogleResPacketLoadMap))]
[JsonSerializable(typeof(GoogleResPacketSaveMap))]
sealed partial class ReplyJson : JsonSerializerContext;
