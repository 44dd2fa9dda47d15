using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sorvane.Data.Tables;

/// <summary>The JSON form of a table set, as it is built in and as it is cached: fields by name, enumerations as numbers.</summary>
/// <remarks>
/// A set is megabytes of text that is read and written once at start-up. It goes through buffers of our own, because the
/// serializer's pooled ones would stay in the shared pool, megabytes of them, long after.
/// </remarks>
public static partial class SpecJson
{
    static readonly Context context = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new NullAsEmptyText() },
    });

    public static string Write(SpecData spec)
    {
        var utf8 = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(utf8, new JsonWriterOptions { Encoder = context.Options.Encoder }))
            JsonSerializer.Serialize(writer, spec, context.SpecData);
        return Encoding.UTF8.GetString(utf8.WrittenSpan);
    }

    /// <summary>
    /// The set in a text, or null when the text holds none. Any of its tables may be missing: see <see cref="SpecTable.GetRows"/>.
    /// </summary>
    public static SpecData? Read(string? text) => string.IsNullOrEmpty(text) ? null : Read(Encoding.UTF8.GetBytes(text));

    /// <summary>The set in a file's bytes, as <see cref="Read(string?)"/> has it in a text.</summary>
    public static SpecData? Read(ReadOnlySpan<byte> utf8)
    {
        if (utf8.StartsWith(Encoding.UTF8.Preamble))
            utf8 = utf8[Encoding.UTF8.Preamble.Length..];
        try
        {
            return utf8.IsEmpty ? null : JsonSerializer.Deserialize(utf8, context.SpecData);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(SpecData))]
    sealed partial class Context : JsonSerializerContext;

    sealed class NullAsEmptyText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
